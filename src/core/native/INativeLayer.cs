namespace Lumenfall.Native;

/// <summary>The platform's native code. It answers on a later frame, by a message to the node named "NimbNative".</summary>
public interface INativeLayer
{
    /// <summary>Calls a static method of a native class.</summary>
    void Call(string className, string method, string? argument = null);
}
