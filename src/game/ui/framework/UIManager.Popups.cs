using Lumenfall.Flow;

namespace Lumenfall.UI;

// The popup stack, the blockers and the back key.
public sealed partial class UIManager
{
    private const float DimmerLingerSeconds = 0.31f;

    /// <summary>The open popups, oldest first.</summary>
    private readonly List<UIPopup> popups = [];

    /// <summary>The opening of a popup that was still open, to be tried once more.</summary>
    private Action? hold;

    /// <summary>The holder of the loading blocker for those who name none.</summary>
    private static readonly object PlainSwitch = new();

    /// <summary>Whoever has raised the loading blocker and not lowered it yet.</summary>
    private readonly HashSet<object> loadingHolders = [];

    public IReadOnlyList<UIPopup> OpenPopups => popups;

    /// <summary>True while the loading blocker is up.</summary>
    public bool IsLoading => Parts is { Loading.IsActiveSelf: true };

    public bool IsPopupOpened() => popups.Count > 0;

    public void OpenPopup(UIPopup? ui, bool isBlurOn, bool useTouchback)
    {
        // Between scenes nobody would see it, and the next scene's back key would find it first.
        if (ui is null || Parts is null) return;

        if (popups.Contains(ui))
        {
            hold = () => OpenPopup(ui, isBlurOn, useTouchback);
            return;
        }

        var cover = popups.Count > 0 && popups[^1].StaysInFront ? popups[^1] : null;
        popups.Insert(cover is null ? popups.Count : popups.Count - 1, ui);
        ui.CancelClose();
        ui.Node.SetActive(true);
        if (!isBlurOn && useTouchback)
        {
            Parts?.Dimmer.MoveToFront();
            Parts?.Dimmer.SetActive(true);
        }

        ui.Node.MoveToFront();
        if (cover is null) return;

        Parts?.Dimmer.MoveToFront();
        cover.Node.MoveToFront();
    }

    public void ClosePopup(UIPopup? ui, bool useTouchback)
    {
        if (ui is null) return;

        popups.Remove(ui);
        if (popups.Count > 0)
        {
            popups[^1].Node.MoveToFront();
            return;
        }

        SleepEndEvent(DimmerLingerSeconds, () =>
        {
            if (useTouchback && popups.Count == 0) Parts?.Dimmer.SetActive(false);
        });
    }

    public void PopupTouchDisable() => Parts?.PopupBlocker.SetActive(true);

    public void PopupTouchEnable() => Parts?.PopupBlocker.SetActive(false);

    public void TouchDisable() => Parts?.TouchBlocker.SetActive(true);

    public void TouchEnable() => Parts?.TouchBlocker.SetActive(false);

    public bool IsTouchDisabled() => Parts is { TouchBlocker.IsActiveSelf: true };

    /// <summary>Shows or hides the loading blocker, in the game scene only.</summary>
    /// <param name="holder">
    /// Who raises or lowers it, such as one request; none for the plain switch. The blocker stays up while any holder keeps
    /// it up, so that one reply cannot uncover the controls whose own request still waits.
    /// </param>
    public void OnLoadingActive(bool isActive, object? holder = null)
    {
        holder ??= PlainSwitch;
        if (isActive) loadingHolders.Add(holder);
        else loadingHolders.Remove(holder);
        ShowLoading();
    }

    /// <summary>Takes the loading blocker down whoever holds it, for a message that must be reachable.</summary>
    public void HideLoading()
    {
        loadingHolders.Clear();
        ShowLoading();
    }

    private void ShowLoading()
    {
        // Behind a final message nothing is sent, so no reply would ever take the blocker down.
        if (Parts is { Scene: SceneType.kGame } game)
            game.Loading.SetActive(loadingHolders.Count > 0 && GetUI<UIMessagePopup>() is not { IsFinal: true });
    }

    /// <summary>Offers the back key to the popups and then to every element, newest first, or else asks to quit.</summary>
    public void OnBackPressed()
    {
        if (Parts is not { PopupBlocker.IsActiveSelf: false } || IsTouchDisabled() || IsLoading) return;

        if (TutorialManager.IsRunning)
        {
            if (popups.LastOrDefault() is UIMessagePopup message) TakesBackKey(message);
        }
        else if (!popups.AsEnumerable().Reverse().Any(TakesBackKey) && !elements.AsEnumerable().Reverse().Any(TakesBackKey))
        {
            OpenApplicationQuitMessage();
        }
    }

    private static bool TakesBackKey(IUI element) => element.IsActive() && (element.IsAnimating() || element.OnBackPressed());
}
