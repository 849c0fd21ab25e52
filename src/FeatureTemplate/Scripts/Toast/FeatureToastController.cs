using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Engine.UI;

namespace FeatureTemplate.Scripts.Toast;

/// <summary>
/// Shows the game's one short message: the toast appears at an anchor of the screen, rises 100 units over a second of
/// unscaled time and disappears. A new message replaces the one showing.
/// </summary>
public sealed class FeatureToastController : Behaviour
{
    /// <summary>Height the toast rises to, in its anchor's local units.</summary>
    public const float RiseTo = 100f;

    /// <summary>Seconds the toast takes to rise, on unscaled time.</summary>
    public const float RiseSeconds = 1f;

    /// <summary>Anchor of the bottom region.</summary>
    public GameObject BottomObj { get; set; } = null!;

    /// <summary>Anchor of the top region.</summary>
    public GameObject TopObj { get; set; } = null!;

    /// <summary>Anchor of the centre region.</summary>
    public GameObject CenterObj { get; set; } = null!;

    /// <summary>The toast's object.</summary>
    public GameObject ToastObj { get; set; } = null!;

    /// <summary>The toast's text.</summary>
    public Text TxtToast { get; set; } = null!;

    /// <summary>Room the toast keeps on each side of its message.</summary>
    public float Padding { get; set; } = 56f;

    /// <summary>The toast's narrowest and widest sizes; a message wider than that wraps.</summary>
    public (float Min, float Max) WidthRange { get; set; } = (320f, 960f);

    /// <summary>Shows <paramref name="message"/> at the anchor of <paramref name="position"/>, offset by the given amounts; failures are dropped.</summary>
    public void ShowToast(string message, float offsetX = 0f, float offsetY = 0f, ToastPosition position = ToastPosition.Bottom)
    {
        try
        {
            var toast = ToastObj.transform;
            ToastObj.SetActive(false);
            TweenRunner.Instance.KillByTarget(toast);
            toast.SetParent(GetParentObj(position).transform, false);
            toast.localPosition = new System.Numerics.Vector3(offsetX, offsetY, 0f);
            TxtToast.text = message;
            FitToMessage();
            ToastObj.SetActive(true);
            toast.LocalMoveYTo(RiseTo, RiseSeconds).SetUpdate(true).OnComplete(() => ToastObj.SetActive(false));
        }
        catch (Exception)
        {
            // A toast is a courtesy: whatever stops it must not stop the caller.
        }
    }

    private void FitToMessage()
    {
        if (ToastObj.transform is not RectTransform pill) return;
        var width = Math.Clamp(TxtToast.preferredWidth + 2f * Padding, WidthRange.Min, WidthRange.Max);
        pill.sizeDelta = pill.sizeDelta with { X = width };
        TxtToast.rectTransform.sizeDelta = TxtToast.rectTransform.sizeDelta with { X = width - 2f * Padding };
    }

    /// <summary>The anchor object of <paramref name="position"/>; the bottom one for any value but top and centre.</summary>
    public GameObject GetParentObj(ToastPosition position) => position switch
    {
        ToastPosition.Top => TopObj,
        ToastPosition.Center => CenterObj,
        _ => BottomObj,
    };
}
