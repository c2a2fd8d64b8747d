using System.Reflection;

namespace Lumenfall.Engine;

/// <summary>Calls by method name, for the few places where the name comes from data.</summary>
public static class NodeMessages
{
    /// <summary>Calls the named one-argument method on every component that has it; false when none has.</summary>
    public static bool SendMessage<T>(this Node node, string methodName, T argument)
    {
        const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var received = false;
        foreach (var component in node.Components.Where(component => component.Exists()).ToList())
        {
            if (component.GetType().GetMethod(methodName, AnyInstanceMethod, [typeof(T)]) is { } method)
            {
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [argument], null);
                received = true;
            }
        }

        return received;
    }
}
