namespace Lumenfall.UI;

/// <summary>A line that appears over everything, lets taps through and fades by itself.</summary>
public sealed class UIToastMessage : View
{
    public const string TemplatePath = "Prefabs/UI/UIToastMessage";

    private const float Seconds = 2.2f;

    private static readonly AnimationSet Clips = UIClips.OnShow(Seconds,
        Track.Fade("", (0, 0), (0.1f, 1), (Seconds - 0.4f, 1), (Seconds, 0)),
        Track.Scale("Back", (0, 0.8f), (0.2f, 1, Ease.OutBack)),
        Track.Move("Back", (Seconds - 0.4f, 0), (Seconds, 0, 30, 0)));

    private readonly Label text;

    public UIToastMessage() => Build(Kit.Group("",
        Kit.Column(Kit.Text(out text, Theme.Paragraph)).Named("Back")
            .Skin(Skins.Box(Theme.Outline.WithAlpha(0.95f), Theme.Accent, 26)).Padding((36, 20)).MinSize(320).MaxSize(680))
        .Animated(Clips).Hidden());

    public string Text => text.Text;

    /// <summary>Replaces whatever is showing and starts from the beginning.</summary>
    public void ShowToast(string message, Vector3 position)
    {
        Node.SetActive(false);
        Node.MoveToFront();
        text.Text = message;
        Node.At(position).SetActive(true);

        // Nobody reads twice as fast at double speed.
        var pace = Math.Max(1, World.Time.Scale);
        Node.Require<Animator>().Speed = 1 / pace;
        After(Seconds * pace, () => Node.SetActive(false));
    }
}
