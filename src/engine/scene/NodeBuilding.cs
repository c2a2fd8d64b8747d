/*
 * Each method changes one setting and hands back the same node, so calls can be chained inside the
 * argument list of With or a constructor. Placement is relative to the parent and replaces the
 * earlier value: a second Rotated does not add to the first.
 */
namespace Lumenfall.Engine;

/// <summary>Lets a subtree be written as one nested expression.</summary>
public static class NodeBuilding
{
    public static Node At(this Node node, float x, float y, float z) => node.At(new Vector3(x, y, z));

    public static Node At(this Node node, Vector3 localPosition)
    {
        node.LocalPosition = localPosition;
        return node;
    }

    /// <summary>Turns the node by degrees about x, y and z.</summary>
    public static Node Rotated(this Node node, float pitch, float yaw, float roll)
    {
        node.LocalRotation = Rotations.Euler(pitch, yaw, roll);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale, scale);

    public static Node Scaled(this Node node, float x, float y, float z)
    {
        node.LocalScale = new Vector3(x, y, z);
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node OnLayer(this Node node, Layers layer)
    {
        node.Layer = layer;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        // On a node not yet in the scene, this keeps its components from waking until it is
        // switched on there.
        node.SetActive(false);
        return node;
    }
}
