namespace Lumenfall.Art.Fighters;

/// <summary>How any figure takes a blow, from whatever stance it has.</summary>
internal static class Reactions
{
    private static readonly Channel Flash = new(Vector4.Zero, node =>
    {
        var renderers = node.GetAllInChildren<MeshRenderer>(includeHidden: true);
        return value =>
        {
            foreach (var renderer in renderers)
            {
                renderer.Flash = value.X;
            }
        };
    });

    /// <summary>A flash and a flinch, added on top of whatever the figure is doing.</summary>
    /// <param name="strength">Of the flinch.</param>
    /// <param name="whiteness">Of the flash at its brightest, from 0 to 1.</param>
    public static Clip Damaged(float strength, float whiteness)
    {
        var flinch = Motion.Keys("Damaged",
            (0, Pose.Rest), (0.05f, new Pose { Stretch = -0.2f * strength, Torso = -16 * strength, Head = -12 * strength }),
            (0.15f, new Pose { Stretch = 0.08f * strength }), (0.26f, Pose.Rest));
        var flash = new Track(nameof(Joint.Body), Flash, (0, whiteness), (0.18f, 0, Ease.InQuad));
        return flinch with { Layer = 1, Tracks = [.. flinch.Tracks, flash] };
    }

    public static Clip Knockback(Pose stance)
    {
        var reeling = Flailing(stance) with { Body = -28, Shift = (0, 0.35f, 0) };
        return Motion.Keys("Knockback", (0, stance), (0.12f, reeling, Ease.OutQuad),
            (0.35f, reeling with { Body = -14, Shift = default, Stretch = -0.15f }, Ease.InQuad),
            (0.65f, stance with { Torso = (18, 0, 8), Head = (10, 0, 12) }), (1, stance));
    }

    /// <param name="stance">The pose before and after.</param>
    /// <param name="height">How far the clip itself lifts the figure.</param>
    public static Clip FlyKnockback(Pose stance, float height)
    {
        var flung = Flailing(stance);
        return Motion.Keys("FlyKnockback", (0, flung),
            (0.42f, flung with { Body = -180, Shift = (0, height + 1, 0) }, Ease.OutQuad),
            (0.84f, flung with { Body = -360 }, Ease.InQuad),
            (0.9f, stance with { Body = -360, Stretch = -0.3f }), (1, stance with { Body = -360 }));
    }

    /// <summary>Thrown on its back with a bounce.</summary>
    public static Clip Fall(Pose stance, bool vanishes)
    {
        var lying = Flailing(stance) with { Body = -86, Shift = (0, 0.32f, 0.2f), Arms = (-10, 0, 75), Torso = 0, Wrist = 80 };
        PoseKey[] fall =
        [
            (0, Flailing(stance)), (0.22f, Flailing(stance) with { Body = -50, Shift = (0, 0.8f, 0) }, Ease.OutQuad),
            (0.42f, lying, Ease.InQuad), (0.54f, lying with { Shift = (0, 0.5f, 0.2f), LegL = -50, LegR = -35 }, Ease.OutQuad),
            (0.66f, lying, Ease.InQuad),
        ];
        return vanishes ? Vanishing(fall) : Motion.Keys("Dead", fall);
    }

    /// <summary>Swells, then sinks into a puddle.</summary>
    public static Clip Splat(Pose stance) => Vanishing(
        (0, stance), (0.2f, Flailing(stance) with { Stretch = 0.4f, Shift = (0, 0.3f, 0) }),
        (0.4f, new Pose { Stretch = -0.72f }, Ease.InQuad),
        (0.52f, new Pose { Stretch = -0.55f }), (0.66f, new Pose { Stretch = -0.7f }));

    /// <summary>A dead monster dwindles away before the battle takes its body, which keeps the field readable.</summary>
    private static Clip Vanishing(params PoseKey[] fall)
    {
        const float Fading = 1.05f, Gone = 1.4f;
        var last = fall[^1].Pose;
        var clip = Motion.Keys("Dead", [.. fall, (Fading, last), (Gone, last with { Shrink = 1 }, Ease.InBack)]);
        return clip with { Tracks = [.. clip.Tracks, Track.Scale(nameof(Joint.Shadow), (Fading, 1), (Gone, 0.001f))] };
    }

    private static Pose Flailing(Pose stance) =>
        stance with { Torso = -12, Head = -15, Jaw = 25, Arms = (-70, 0, 55), LegL = -35, LegR = -10, Wings = (0, -20, 25) };
}
