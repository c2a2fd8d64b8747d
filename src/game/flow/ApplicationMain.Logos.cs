namespace Lumenfall.Flow;

// The logos, one after the other.
public sealed partial class ApplicationMain
{
    private IEnumerable<Wait> ShowLogos()
    {
        if (Logos.Count == 0) yield return Wait.Seconds(PauseWithoutLogos);

        foreach (var logo in Logos) logo.Image?.Tint = Color.White.WithAlpha(0);
        foreach (var (image, notice, cameraColor) in Logos)
        {
            if (image is null) continue;

            // The scene's own camera sees no layer, so it is never the main one; it is the one behind the logos.
            Camera.Backmost?.Background = cameraColor;
            yield return Wait.For(FadeAction(LogoFadeInTime, LogoShowTime, LogoFadeOutTime, image, notice));
        }
    }

    private IEnumerable<Wait> FadeAction(float fadeInTime, float showTime, float fadeOutTime, Image logo, Image? notice)
    {
        // The fade-out goes down from where the fade-in stopped, so each takes its own time.
        float opacity = 0;
        while (UseFadeInOut && opacity < 1)
        {
            Show(opacity += DeltaTime / fadeInTime);
            yield return Wait.Frame;
        }

        Show(1);
        yield return Wait.Seconds(showTime);

        while (UseFadeInOut && opacity > 0)
        {
            Show(opacity -= DeltaTime / fadeOutTime);
            yield return Wait.Frame;
        }

        Show(0);

        void Show(float opacity)
        {
            logo.Tint = logo.Tint.WithAlpha(Math.Clamp(opacity, 0, 1));
            notice?.Tint = notice.Tint.WithAlpha(logo.Tint.A);
        }
    }
}
