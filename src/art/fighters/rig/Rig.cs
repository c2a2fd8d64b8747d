namespace Lumenfall.Art.Fighters;

/// <summary>
/// The workbench for one figure. Everything is modelled in the figure's own space (feet on the origin, facing +z); each part's
/// mesh is moved to its pivot behind the scenes.
/// </summary>
internal sealed class Rig
{
    private readonly List<(Joint Joint, Joint Parent, Vector3 Pivot, MeshBuilder Mesh)> parts = [];

    public static Figure Make(Action<Rig> model)
    {
        var rig = new Rig();
        model(rig);
        return new Figure(
        [
            .. from part in rig.parts
               select new Figure.Part(part.Joint, part.Parent, part.Pivot, Outline.Around(part.Mesh.Build())),
        ]);
    }

    /// <summary>The mesh of a part that has been added.</summary>
    public MeshBuilder this[Joint joint] =>
        parts.Where(part => part.Joint == joint).Select(part => part.Mesh.At(-part.Pivot)).First();

    public MeshBuilder Add(Joint joint, Joint parent, float x, float y, float z)
    {
        parts.Add((joint, parent, new Vector3(x, y, z), new MeshBuilder()));
        return this[joint];
    }

    public MeshBuilder Torso(float hipHeight) => Add(Joint.Torso, Joint.Body, 0, hipHeight, 0);

    public MeshBuilder Head(float y, float z = 0) => Add(Joint.Head, Joint.Torso, 0, y, z);

    public MeshBuilder Tail(float y, float z) => Add(Joint.Tail, Joint.Torso, 0, y, z);

    /// <summary>The left one is modelled, around its pivot, and mirrored; likewise for legs and wings.</summary>
    public void Arms(float x, float y, float z, Action<MeshBuilder> left) =>
        Pair(Joint.ArmL, Joint.ArmR, Joint.Torso, x, y, z, left);

    public void Legs(float x, float y, float z, Action<MeshBuilder> left) =>
        Pair(Joint.LegL, Joint.LegR, Joint.Body, x, y, z, left);

    public void Wings(float x, float y, float z, Action<MeshBuilder> left) =>
        Pair(Joint.WingL, Joint.WingR, Joint.Torso, x, y, z, left);

    private void Pair(Joint left, Joint right, Joint parent, float x, float y, float z, Action<MeshBuilder> model)
    {
        model(Add(left, parent, x, y, z).At(x, y, z));
        model(Add(right, parent, -x, y, z).Scale(-1, 1, 1).At(x, y, z));
    }
}
