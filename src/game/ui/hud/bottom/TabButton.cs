namespace Lumenfall.UI.Hud;

/// <summary>One tab of the bottom menu, with its badge, its lock and its hint.</summary>
internal sealed class TabButton
{
    private readonly Image icon;
    private readonly Node padlock, badge, finger;

    public TabButton(string name, string sprite, string key, ToggleGroup group, Action<bool> onChange)
    {
        Node = Kit.Tab(name, group, onChange, Kit.Column(
                Kit.Icon(out icon, 58, sprite),
                Kit.Label(out var caption, key, Theme.Small).Height(26)).Gap(-2).Fill())
            .With(Kit.Badge(out badge).Offset(-12, -10), Kit.Lock(out padlock))
            .With(Kit.Finger(out finger).Offset(28, 12).Scaled(0.7f));
        padlock.Skin(Skins.Flat(Theme.Shade.WithAlpha(0.5f), 20)).Padding((8, 0, 8, 28));
        var toggle = Toggle = Node.Require<Toggle>();
        toggle.StateChanged += () =>
        {
            caption.Color = toggle.IsOn ? Theme.Accent : Theme.Text;
            icon.Node.Scaled(toggle.IsOn ? 1.2f : 1).Offset(0, toggle.IsOn ? 6 : 0);
        };
    }

    public Node Node { get; }

    public Toggle Toggle { get; }

    /// <summary>The lock swallows taps, and is the only thing that keeps a locked tab shut.</summary>
    public bool IsLocked
    {
        get => padlock.IsActiveSelf;
        set
        {
            padlock.SetActive(value);
            icon.Enabled = !value;
        }
    }

    public void ShowBadge(bool isDue) => badge.SetActive(isDue && !IsLocked);

    public void ShowFinger(bool isDue) => finger.SetActive(isDue && !Toggle.IsOn);

    /// <summary>Bursts the lock, and goes on once it is gone.</summary>
    public void Unlock(Action then)
    {
        IsLocked = true;
        padlock.Require<AnimatorEventReceiver>().OnEnd = () =>
        {
            IsLocked = false;
            then();
        };
        padlock.Require<Animator>().Play(UIClips.LockOpen);
    }
}
