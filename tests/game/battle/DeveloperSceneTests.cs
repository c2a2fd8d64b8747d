/*
 * Runs the developers' scenes and tools: an arena battle that sends nothing to the server, a
 * character dragged about by the pointer, an effect showcase, and helpers that pose, equip and
 * recolour a model. The tests use the rig's world without starting its battle; they load a scene
 * or spawn nodes with the components under test. Send gives input and then lets time pass, after
 * which nodes, animators and cameras are read.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;

namespace Lumenfall.Game.Tests;

public sealed class DeveloperSceneTests : BattleTest
{
    private static readonly AnimationSet Spin = new(null, new Clip("Spin", 2));

    private World World => Rig.World;

    [Fact]
    public void TheDeveloperBattleFightsAndLevelsWithNoServer()
    {
        World.Scenes.Load(ArenaBattleMain.SceneName);
        // The space bar is given both as typed text and as a held key, with frames before and
        // after the key goes up.
        World.Input.Send(new TextTyped(" "));
        Host.Hold(Key.Space);
        Host.Step(3);
        Host.LetGo(Key.Space);
        Host.Step(3);
        Assert.Equal(3, World.Scenes.FindAll<MonsterFSM>().Count(monster => monster.team == TeamType.Individual));

        Host.RunUntil(() => User.Level > 1, withinSeconds: 120);
        // The level was gained without a single post to the server.
        Assert.Empty(Rig.Link.Posts);
    }

    [Fact]
    public void ThePrototypeIsDraggedAboutHopsOnATapAndIsTracked()
    {
        var (model, agent) = (new Node("Model"), new NavAgent());
        var character = Node.Spawn("Orsk", agent, model).Add(new ActionOrsk(model) { accelerationMultiplier = 3 });
        var tracker =
            Node.Spawn("Tracker", new NavAgent(), new ActionOrskTracker(agent), new ActionOrskController(character)).At(0, 0, -4);
        // The drag is held for a second and brings the character to about 3. The tracker starts at
        // -4 and has come to 2 by the end, so it follows and stops short of the character.
        Send(1, new PointerPressed(Vector2.Zero), new PointerMoved(new(0, 50)));
        Send(2, new PointerReleased(new(0, 50)));
        Assert.Equal([3, 2], new[] { character.Node, tracker }.Select(node => MathF.Round(node.Position.Z)));

        // Seen by an unturned camera, a drag to the right moves the character to the right.
        var (camera, before) = (Node.Spawn("Camera", new Camera()), character.Node.Position);
        Send(1, new PointerPressed(Vector2.Zero), new PointerMoved(new(50, 0)));
        Send(0, new PointerReleased(new(50, 0)));
        Assert.Equal(3, Vector3.Dot(character.Node.Position - before, camera.Right), 0.5);

        // A press and release at one spot count as a tap. Half a second later the hop shows in the
        // height of the model above its parent, and another jump is barred until the foot touches
        // something.
        Send(0.5, new PointerPressed(Vector2.Zero), new PointerReleased(Vector2.Zero));
        Assert.Equal(2, model.LocalPosition.Y, 0.01);
        Assert.False(character.CanJump);

        // Foot and stone are both spawned at the origin and so overlap; one frame is enough for
        // the touch to allow jumping again and to hang the stone on the foot.
        var foot = Node.Spawn("Foot", new SphereTrigger(1), new CanJumpChecker(character), new FootTest());
        var stone = Node.Spawn("Stone", new Body(0.5f, 1));
        Host.Step();
        Assert.Equal((true, foot), (character.CanJump, stone.Parent));
    }

    [Fact]
    public void TheShowcaseWrapsAroundAndClearsUpAfterItself()
    {
        var (label, camera) = (new Label("", default), Node.Spawn("Camera", new Camera()).Add(new Animator(Spin)));
        Template[] effects =
            [new("Fire", () => new Node("")), new("Glow", () => new Node("", new PSSizeControl { scaleNumber = 2 }))];
        var showcase = Node.Spawn("Showcase", label).Add(new ChangeFx(effects, label, camera));
        // From the first effect, a step back wraps round to the last, Glow.
        showcase.prevEf();
        Send(1, new PointerPressed(Screen.CanvasSize / 2));
        Assert.Equal(("Glow", true), (label.Text, camera.GetBool("isCamChange")));
        // The scale of 2 is the scaleNumber of the effect. Its node was built with an empty name
        // and is found under that of its template.
        Assert.Equal((new Vector3(0, 0, 6), new Vector3(2)),
            (World.Scenes.Find("Glow")?.Position, World.Scenes.Find("Glow")?.LocalScale));

        showcase.nextEf();
        // The step on from the last effect wraps to the first; the old node gets 1.1 seconds to be
        // gone.
        Host.RunFor(1.1);
        Assert.Null(World.Scenes.Find("Glow"));
        Assert.Equal(("Fire", false), (label.Text, camera.GetBool("isCamChange")));
    }

    [Fact]
    public void TheModelToolsHoldAPoseCarryAnItemAndRecolour()
    {
        var (animator, mesh) = (new Animator(Spin), MeshBuilder.Make(builder => builder.Sphere(Color.White, 1)));
        var (body, trim, camera) = (new MeshRenderer(mesh), new MeshRenderer(mesh), new Camera());
        var item = new MultiParentConstraint([.. Enumerable.Range(1, 3).Select(height => Node.Spawn("Holder").At(0, height, 0))]);
        var (carrier, dark, bright) = (new mParent(item), new RenderTexture(8, 8), new RenderTexture(8, 8));
        var model = Node.Spawn("Model", animator, body, carrier, camera, new Image(),
            new Node("_Color02", trim), new Node("Item", item),
            new CaptureAnimatorController { Controller = animator, isPlaying = true, stateName = "Spin", time = 0.25f },
            new CustomColorSetter { TargetMeshRenderer = body, OverrideColor2 = Color.Black },
            new ColorBlindCorrection { mode = 2 },
            new SwitchBackground(dark, bright));
        model.Add(new BowAnimatorController(animator)).SetBowState(3);
        // A second of running would carry the clip onward, so this shows that the capture
        // controller holds it at 0.25.
        Host.RunFor(1);
        // The trim is not handed to the colour setter, yet takes OverrideColor2 as the renderer
        // under the node "_Color02". The item is at height 1, that of the first holder.
        Assert.Equal((0.25f, 3, Color.Black, 1),
            (animator.NormalizedTime, animator.GetFloat("BowState"), trim.Tint, item.Node.Position.Y));
        Assert.Equal((2, dark), (Assert.Single(camera.Effects).Variant, model.Require<Image>().Picture));

        carrier.OnClipEvent(new(0, "back"));
        Host.Step();
        // The clip event "back" has moved the item on to the third holder, at height 3.
        Assert.Equal(3, item.Node.Position.Y);

        model.Require<SwitchBackground>().bright_bg();
        // Switching the correction off must also take its effect off the camera, not just stop
        // updating it.
        model.Require<ColorBlindCorrection>().Enabled = false;
        Assert.Equal((0, bright), (camera.Effects.Count, model.Require<Image>().Picture));
    }

    private void Send(double thenSeconds, params InputEvent[] events)
    {
        // The events go in together before time passes, so a press without a release stays held
        // for thenSeconds.
        foreach (var input in events) World.Input.Send(input);
        Host.RunFor(thenSeconds);
    }
}
