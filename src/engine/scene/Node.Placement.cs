/*
 * Stores a node's placement relative to its parent and derives the world values on demand.
 * Changing a local value marks the cached matrices of the node and its subtree stale, and the next
 * read of WorldMatrix rebuilds what it needs. World setters convert into the parent's space and
 * store only local values.
 */
namespace Lumenfall.Engine;

// Space is right-handed with y up. A node faces +z, so a figure's right hand is on its -x side.
public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private bool isWorldMatrixStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } above ? above.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } above ? Quaternion.Inverse(above.Rotation) * value : value;
    }

    /// <summary>The product of the scales down to this node; exact unless a rotated child is scaled unevenly.</summary>
    public Vector3 Scale => Parent is { } above ? above.Scale * LocalScale : LocalScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(-Vector3.UnitX, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldMatrixStale)
            {
                var local = Rotations.Place(LocalPosition, LocalRotation, LocalScale);
                // The node's own placement applies first, then the parent's: local (1, 0, 0) under
                // an unturned, unscaled parent at (10, 0, 0) lands at (11, 0, 0).
                worldMatrix = Parent is { } above ? local * above.WorldMatrix : local;
                isWorldMatrixStale = false;
            }

            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A matrix without an inverse, as under a zero scale, gives the zero vector, which is then
    /// also what setting Position stores.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Forward = point - Position;

    private void RebaseOnto(Node newParent)
    {
        // Must run while Parent is still the old one, since these world values are read through
        // it.
        var (position, rotation, scale, parentScale) = (Position, Rotation, Scale, newParent.Scale);
        LocalPosition = newParent.ToLocal(position);
        LocalRotation = Quaternion.Inverse(newParent.Rotation) * rotation;
        // With a zero in the parent's scale the division has no usable result, so LocalScale
        // stays. Otherwise world scale 2 under parent scale 4 becomes 0.5.
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
        {
            LocalScale = scale / parentScale;
        }
    }

    private void InvalidatePlacement()
    {
        // A stale node has only stale descendants, so moving a whole figure costs little until it is drawn.
        if (isWorldMatrixStale)
        {
            // Holds because WorldMatrix refreshes the parent before the child, so no fresh node
            // has a stale Parent.
            return;
        }

        isWorldMatrixStale = true;
        foreach (var child in children)
        {
            child.InvalidatePlacement();
        }
    }
}
