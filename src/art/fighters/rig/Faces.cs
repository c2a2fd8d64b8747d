namespace Lumenfall.Art.Fighters;

/// <summary>Features for faces. Each is drawn facing +z; an eye is a left one, with the nose towards -x.</summary>
internal static class Faces
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Models a feature on both sides of a head of radius 1.</summary>
        public MeshBuilder Pair(float around, float above, Action<MeshBuilder> feature) =>
            mesh.BothSides(side => feature(side.Surface(around, above)));

        /// <summary>A dark, glinting eye.</summary>
        public MeshBuilder ButtonEye(float size)
        {
            mesh.Spot(Paint.Ink, size * 0.72f, size, 8)
                .At(size * 0.16f, size * 0.36f, size * 0.14f).Glowing().Spot(Color.White, size * 0.3f, size * 0.3f, 4);
            return mesh;
        }

        /// <summary>A wide eye whose pupil squints towards the nose.</summary>
        public MeshBuilder StaringEye(float size, Color white)
        {
            mesh.Glowing(0.7f).Spot(white, size, size * 1.1f, 8);
            mesh.At(-size * 0.2f, -size * 0.05f, size * 0.16f).Spot(Paint.Ink, size * 0.48f, size * 0.62f);
            return mesh;
        }

        /// <summary>A slanted, shining eye.</summary>
        public MeshBuilder GlaringEye(float size, Color glow)
        {
            mesh.At(0, 0, size * 0.1f).Scale(size).Glowing().Patch(glow, (-0.9f, 0), (-0.4f, -0.55f), (0.6f, -0.45f), (1, 0.65f));
            return mesh;
        }

        /// <summary>A frowning brow over an eye of that size.</summary>
        public MeshBuilder Brow(float size, Color color)
        {
            mesh.At(0, size, size * 0.25f).Scale(size).Patch(color, (-1.15f, -0.55f), (1.1f, 0.1f), (1, 0.5f), (-1.15f, -0.1f));
            return mesh;
        }

        public MeshBuilder Smile(float size)
        {
            mesh.Scale(size).Patch(Paint.Maw, (-1, 0.3f), (-0.5f, -0.4f), (0.5f, -0.4f), (1, 0.3f));
            return mesh;
        }

        /// <summary>An open mouth with two fangs.</summary>
        public MeshBuilder Grin(float size)
        {
            mesh.Scale(size).Patch(Paint.Maw, (-1, 0.3f), (-0.55f, -0.45f), (0.55f, -0.45f), (1, 0.3f))
                .BothSides(side => side.At(0.48f, 0.3f, 0.05f).Glowing(0.5f)
                    .Patch(Paint.Snow, (-0.24f, 0), (0.24f, 0), (0, -0.55f)));
            return mesh;
        }

        /// <summary>A crown of radius 1 that stands on the origin.</summary>
        public MeshBuilder Crown(Color metal, Color jewel, int points = 6)
        {
            mesh.Glowing(0.35f).Lathe(metal, points, (0.9f, 0), (1, 0.5f), (0.8f, 0.5f), (0, 0.2f))
                .Around(points, side => side.At(0, 0.48f, 0.86f).Turn(12, 0, 0).Sheet(metal, (-0.5f, 0), (0.5f, 0), (0, 0.8f)));
            mesh.At(0, 0.4f, 0.92f).Glowing().Spot(jewel, 0.24f, 0.3f, 4);
            return mesh;
        }
    }
}
