namespace Game.GamePlay.Other;

/// <summary>Which eye a counted blink closes.</summary>
public enum BlinkEyeEnum
{
    Left = 0,
    Right = 1,
    Both = 2,
}
