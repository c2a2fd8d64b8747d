/*
 * Checks when effects and music sound and how loudly, with a recording Speaker in place of real
 * audio output. The host runs on a fake clock at 25 frames a second, so a step is 1/25 = 0.04 s
 * and fades and guards can be counted in frames. The constructor builds the host and registers the
 * sounds before a test creates its manager. Speaker lists what is sounding now: Play adds an entry
 * and Stop removes those of its source, so an empty list means silence.
 */
using Lumenfall.Art.Sounds;
using Lumenfall.Engine;
using Lumenfall.Services;
using Microsoft.Extensions.Time.Testing;
using static Lumenfall.Services.SoundType;

namespace Lumenfall.Game.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly Speaker speaker = new();
    private readonly HeadlessHost host;

    public SoundManagerTests()
    {
        host = new HeadlessHost(new HostServices { Clock = new FakeTimeProvider(), Audio = speaker }) { FramesPerSecond = 25 };
        SoundResources.Register(host.World.Resources);
    }

    public void Dispose() => host.Dispose();

    // One request a frame, 0.04 s apart, for 13 frames.
    [Theory]
    [InlineData(false, 0f, 0.9f, 3)]
    [InlineData(false, -1f, 1.5f, 4)]
    [InlineData(true, 0.1f, 1f, 5)]
    [InlineData(true, -1f, 1f, 13)]
    public void RepeatsAreHeldBackByTheGuardInGameTime(bool playAnyway, float guard, float timeScale, int expected)
    {
        var sound = SoundManager.Create();
        host.World.Time.Scale = timeScale;
        // The step follows the request, so the first falls in frame 0 and the last in frame 12.
        // With a guard of 0.1 s at normal speed, 0.04 and 0.08 s are too soon and 0.12 s is
        // enough, so frames 0, 3, 6, 9 and 12 sound: five plays.
        for (var frame = 0; frame < 13; frame++, host.Step()) sound.PlayFX(ui_gacha, playAnyway, guard);

        Assert.Equal(expected, speaker.Played.Count);
    }

    [Fact]
    public void EachPlayerSoundsItsOwnEffectInOneFrame()
    {
        SoundManager.Create().PlayFX(ui_levelup, playAnyway: true);
        // No frame passes between these calls, and the same effect is still expected twice: one
        // player's sound does not hold back another's.
        new SoundPlayerForEventTrigger(ui_levelup).PlayFX();
        new SoundPlayerForAnimator().OnClipEvent(new ClipEvent(0, "PlayFX", Int: (int)ui_gacha));
        new SoundPlayerForUIButton().PlaySFX();
        var toggle = new SoundPlayerForUIToggle { OnSoundType = ui_popup_move_open };
        toggle.PlaySFX(true);
        // Only the sound for switching on was set, so switching off adds nothing: six calls, five
        // sounds.
        toggle.PlaySFX(false);

        Assert.Equal(
            ["ui_levelup", "ui_levelup", "ui_gacha", "ui_button_touched", "ui_popup_move_open"],
            speaker.Played.Select(play => play.Name));
    }

    [Fact]
    public void MusicRunsSilentlyWhileMutedAndANewPieceTakesItsPlaceAtOnce()
    {
        // Has to be stored before the manager is created, so that it starts out muted.
        host.World.Settings.SetInt("Sound", 0);
        var sound = SoundManager.Create();
        sound.PlayBGM(bgm_main, fadeIn: true);
        host.Step(5);
        // Muted music is still playing, at gain 0, so it can be made audible later.
        var (source, name, loops) = Assert.Single(speaker.Played);
        Assert.Equal(("bgm_main", true, 0f, false), (name, loops, source.Gain, sound.IsFXOn()));

        sound.SetBGM(true);
        sound.PlayBGM(bgm_arena, fadeIn: true);
        // A second is enough for the fade to end, which leaves the volume set next as the only
        // thing that lowers the gain.
        host.RunFor(1);
        sound.ChangeBGMVolume(-20);
        // A change of -20 decibels is a factor of 10^(-20/20) = 0.1. The source is the one that
        // played the first piece, so the new piece has taken it over.
        Assert.Equal(0.1, source.Gain, 0.001);
        Assert.Equal("bgm_arena", Assert.Single(speaker.Played).Name);

        sound.StopBGM();
        Assert.Empty(speaker.Played);
    }

    // The volume heard in each of 30 frames, 0.04 s apart, from the frame in which the first piece starts. A second piece
    // started while the first still fades in starts a fade of its own beside it, and the two raise the volume together.
    [Theory]
    [InlineData(-1, 0.04, 24)]
    [InlineData(5, 0.04, 17)]
    public void MusicIsRaisedFromTheFadesFirstFrameUntilItIsFullAndStaysThere(int secondPieceAt, float first, int full)
    {
        var sound = SoundManager.Create();
        host.Step();
        List<float> heard = [];
        for (var frame = 0; frame < 30; frame++, host.Step())
        {
            if (frame == 0 || frame == secondPieceAt) sound.PlayBGM(frame == 0 ? bgm_main : bgm_arena, fadeIn: true);
            // Rounding to two places removes the error of adding 0.04 many times, so that the
            // search for exactly 1 below succeeds.
            heard.Add(MathF.Round(Assert.Single(speaker.Played).Source.Gain, 2));
        }

        Assert.Equal(first, heard[Math.Max(secondPieceAt, 0)]);
        // A lone fade adds 0.04 a frame and reaches 25 × 0.04 = 1 in frame 24. A second piece in
        // frame 5 starts again at 0.04, then both fades add 0.08 a frame: 0.04 + 12 × 0.08 = 1 in
        // frame 17.
        Assert.Equal(full, heard.IndexOf(1));
        Assert.All(heard[full..], volume => Assert.Equal(1, volume));
    }

    [Fact]
    public void EffectsHaveAVolumeOfTheirOwnAndEndWithTheirManager()
    {
        var sound = SoundManager.Create();
        sound.ChangeFXVolume(-20);
        sound.PlayFX(ui_levelup);
        sound.PlayBGM(bgm_main, fadeIn: false);
        // Only the effect is lowered to 0.1; the music started after it keeps its full volume.
        Assert.Equal([0.1, 1], speaker.Played.Select(play => Math.Round(play.Source.Gain, 3)));
        Assert.Equal(["FX", "BGM"], speaker.Played.Select(play => play.Source.Group?.Name));
        Assert.Equal(("Sounds/BGM", "Sounds/SFX"), (sound.BGMFolder, sound.SFXFolder));

        sound.Node.Destroy();
        Assert.Empty(speaker.Played);
    }

    /// <summary>
    /// A fade time of 0 reads back as 1, while any time given, such as 3, is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void NoFadeTimeStandsForTheDefault(float given, float used) =>
        Assert.Equal(used, new SoundBox { BgmFadeInTime = given }.BgmFadeInTime);

    private sealed class Speaker : IAudioOutput
    {
        public List<(AudioSource Source, string Name, bool Loops)> Played { get; } = [];

        public void Play(AudioSource source, SoundClip clip, bool loops) => Played.Add((source, clip.Name, loops));

        /// <summary>
        /// Removes by source and not by name, so a stop silences whatever that source was playing.
        /// </summary>
        public void Stop(AudioSource source) => Played.RemoveAll(play => play.Source == source);
    }
}
