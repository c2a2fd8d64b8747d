/*
 * Copies are made without a parent first, then passed to the four-argument SetParent, the one
 * place that attaches a node, resets its local placement and hands down the parent's layer.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumenfall.Core;

/// <summary>Copies templates into the scene and moves subtrees between parents and layers. None in, none out.</summary>
public static class InstantiationHelper
{
    [return: NotNullIfNotNull(nameof(template))]
    public static Node? Instantiate(Template? template) => template?.Instantiate();

    [return: NotNullIfNotNull(nameof(template))]
    public static Node? Instantiate(Template? template, Node? parent, bool applyChildrenLayer) =>
        SetParent(Instantiate(template), parent, applyChildrenLayer);

    /// <summary>
    /// Null can also mean that the copy has no T, so this overload makes no not-null promise; the
    /// copy has been made and placed by then.
    /// </summary>
    public static T? Instantiate<T>(Template? template, Node? parent, bool applyChildrenLayer) where T : class =>
        Instantiate(template, parent, applyChildrenLayer)?.Get<T>();

    [return: NotNullIfNotNull(nameof(template))]
    public static Node? InstantiateWorldTransformStay(Template? template, Node? parent, bool applyChildrenLayer) =>
        SetParent(Instantiate(template), parent, worldPositionStay: true, applyChildrenLayer);

    /// <summary>Puts the node at its new parent's origin, unrotated and unscaled.</summary>
    [return: NotNullIfNotNull(nameof(go))]
    public static Node? SetParent(Node? go, Node? parent, bool applyChildrenLayer) =>
        SetParent(go, parent, worldPositionStay: false, applyChildrenLayer);

    [return: NotNullIfNotNull(nameof(go))]
    public static Node? SetParent(Node? go, Node? parent, bool worldPositionStay, bool applyChildrenLayer)
    {
        if (go is null) return null;

        go.SetParent(parent, worldPositionStay);
        // Discards the template's own placement: a root scaled by 2 ends at scale 1. Keeping the
        // world position skips this, since the reset would undo it.
        if (!worldPositionStay)
        {
            go.LocalScale = Vector3.One;
            go.LocalPosition = Vector3.Zero;
            go.LocalRotation = Quaternion.Identity;
        }

        // Without a parent there is no layer to inherit, so the subtree keeps its own.
        if (parent is not null && applyChildrenLayer) SetLayerRecursively(go, parent.Layer);
        return go;
    }

    public static void SetLayerRecursively(Node? go, Layers newLayer)
    {
        foreach (var node in go?.Subtree() ?? []) node.Layer = newLayer;
    }
}
