using Engine.Core;
using Engine.UI;
using Orvane.Models;

namespace Orvane.Utilities.ApplicationServices;

/// <summary>Writes the build's version into the text on its object when it starts, then hides the object until other code shows it.</summary>
public sealed class GameInfoMono : Behaviour
{
    /// <summary>The text on the same object.</summary>
    public Text? gameInfoText;

    /// <inheritdoc />
    protected override void Start()
    {
        gameInfoText = GetComponent<Text>()
            ?? throw new InvalidOperationException($"GameInfoMono on '{name}' needs a Text on the same object.");
        gameInfoText.text = GameVersion.FullInfo;
        gameObject.SetActive(false);
    }
}
