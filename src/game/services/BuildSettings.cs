namespace Lumenfall.Services;

/// <summary>The kinds of machine that the game tells apart.</summary>
public enum RuntimePlatform
{
    Linux,
    Windows,
    OSX,
    Android,
    iOS,
    WebGL,
}

/// <summary>What is fixed when the game is packaged. A host may provide its own.</summary>
public sealed record BuildSettings
{
    public static BuildSettings Current => World.Current.Host.Get(() => new BuildSettings());

    public RuntimePlatform Platform { get; init; } =
        OperatingSystem.IsWindows() ? RuntimePlatform.Windows
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSX
        : RuntimePlatform.Linux;

    /// <summary>The application's own version, as a store would show it.</summary>
    public string Version { get; init; } = "1.0.0";
}
