namespace Lumenfall.Native;

/// <summary>The way to the native bridge. Its node goes with the scene that made it; calls after that are harmless.</summary>
public static class NimbNative
{
    public const string NodeName = "NimbNative";

    /// <summary>None before <see cref="Init"/>.</summary>
    public static NimbNativeInstance? Instance => World.Current.Shared<Slot>().Bridge;

    /// <summary>Makes the bridge the first time, and returns it every time.</summary>
    public static NimbNativeInstance Init() =>
        World.Current.Shared<Slot>().Bridge ??= Node.Spawn(NodeName).Add<NimbNativeAndroidInstance>();

    private sealed class Slot
    {
        public NimbNativeInstance? Bridge { get; set; }
    }
}
