using System.Diagnostics.CodeAnalysis;

namespace Lumenfall.Engine;

/// <summary>What a scene is made of: a <see cref="Node"/> or a <see cref="Component"/>.</summary>
public abstract class SceneItem
{
    private protected SceneItem()
    {
    }

    public bool IsDestroyed { get; private protected set; }
}

/// <summary>Lets a reference to something destroyed read as absent.</summary>
public static class SceneItemExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    public static T? OrNull<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;

    /// <summary>Keeps a reference from the middle of a nested expression.</summary>
    public static T Out<T>(this T item, out T kept) where T : SceneItem => kept = item;
}
