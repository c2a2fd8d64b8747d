namespace Lumenfall.Core;

/// <summary>Hears of each change of language.</summary>
public sealed class LocalizationManager : TMonoSingleton<LocalizationManager>
{
    /// <summary>Does nothing: the host picks a font for each character, so no language needs one loaded.</summary>
    public void LoadFontAsset(SupportLanguage currentLanguage)
    {
    }

    protected override void Initialize()
    {
    }
}
