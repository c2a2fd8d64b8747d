/*
 * Covers the old scene by raising the blur from 0 and then fading the cover in, one after the
 * other, within a single Animate call. Closing drops the blur and the percentage at once and fades
 * only the cover away.
 */
using System.Globalization;

namespace Lumenfall.Flow;

/// <summary>Blurs the old scene, fades a cover in over it, and shows the progress as a percentage.</summary>
public sealed class SceneTransitionBlur(ScreenBlur blur, Node cover, Label progressText) : SceneTransition
{
    private const float FullBlur = 3;

    public float DurationBlur { get; init; } = 1;

    public float DurationFadeIn { get; init; } = 1;

    public override void SetProgressValue(float progress, string description) =>
        progressText.Text = progress.ToString("P1", CultureInfo.InvariantCulture);

    public override void PlayAnimation() => Animate(BlurAndCover());

    public override void EndAnimation(Action AnimationDone)
    {
        blur.Node.SetActive(false);
        progressText.Node.SetActive(false);
        Animate(Fade(cover.Widget, 0, DurationFadeIn), AnimationDone);
    }

    private IEnumerable<Wait> BlurAndCover()
    {
        // The size stays just under FullBlur and is 1.5 halfway through. A DurationBlur of 0 skips
        // the loop, so nothing is divided by 0.
        for (float elapsed = 0; elapsed < DurationBlur; elapsed += DeltaTime)
        {
            blur.Size = FullBlur * elapsed / DurationBlur;
            yield return Wait.Frame;
        }

        yield return Wait.For(Fade(cover.Widget, 1, DurationFadeIn));
    }
}
