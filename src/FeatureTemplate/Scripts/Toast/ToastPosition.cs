namespace FeatureTemplate.Scripts.Toast;

/// <summary>The screen region a toast appears in.</summary>
public enum ToastPosition
{
    Bottom = 0,
    Top = 1,
    Center = 2,
}
