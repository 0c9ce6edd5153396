/*
 * Checks the sound manager in a headless game: its pool of sources, pausing, delays, fades, the
 * queue for bursts, and track volumes that outlive a restart, along with the haptic pulses. Tests
 * start sounds, let time pass and read the state of the sources they got. Several set the time
 * scale to zero to tell what runs in real time from what waits for the game.
 */
using System.Formats.Nrbf;
using static Vantor.SoundManager;

namespace Vantor.Game.Tests;

public sealed class SoundTests : IDisposable
{
    private const string SettingsFile = "SavedData/SoundManager/sound.settings";

    private readonly HeadlessGame _game = HeadlessGame.Start().Wait(5f);

    private static SoundManager Sounds => SoundManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnAdvertisementResumesOnlyWhatItPaused()
    {
        var playing = Sounds.PlaySound(SoundKeys.Music.MainTheme)!;
        var stopped = Sounds.PlaySound(SoundKeys.Sfx.HealLoop)!;
        var stoppedMeanwhile = Sounds.PlaySound(SoundKeys.Sfx.Hoverboard)!;
        _game.Wait(1f);
        // One sound is freed before the pause and another stopped during it; resuming must wake
        // neither, only the one that was still playing.
        Sounds.FreeSound(stopped);
        Sounds.PauseAllSounds();
        Sounds.StopSound(stoppedMeanwhile);
        _game.Wait(2f);
        Sounds.PlayAllSounds();
        Assert.Equal((true, false, false), (playing.IsPlaying, stopped.IsPlaying, stoppedMeanwhile.IsPlaying));
        // One second was heard before the pause, and the two seconds of the pause must not move
        // the position on.
        Assert.Equal(1f, playing.Position, 0.02f);
    }

    [Fact]
    public void ThePoolGrowsAndTakesItsSourcesBackInRealTime()
    {
        Time.Scale = 0f;
        var first = Enumerable.Range(0, 12).Select(_ => Sounds.PlaySound(SoundKeys.UI.Win)!).ToList();
        Assert.Equal(12, first.Distinct().Count());

        // With the pool closed and its sources in use, the next sound gets a temporary source,
        // which is reported as an error and destroyed after its clip.
        Sounds.PoolCanExpand = false;
        _game.ExpectError("An additional Audio Source");
        var temporary = Sounds.PlaySound(SoundKeys.UI.Win)!;
        Assert.True(temporary.IsPlaying);
        _game.Wait(temporary.Clip!.Length + 0.1f);
        Assert.True(temporary.IsDestroyed);

        // A reused source no longer belongs to the track of its last sound.
        var reused = Sounds.PlaySound(SoundKeys.Sfx.Hit)!;
        // The source last played a UI sound and now plays a hit, so stopping the UI track must
        // pass it by.
        Sounds.StopTrack(SoundManagerTracks.UI);
        Assert.Contains(reused, first);
        Assert.True(reused.IsPlaying);
    }

    [Fact]
    public void ADelayedSoundKeepsItsSourceUntilItHasPlayedToTheEnd()
    {
        var delayed = Sounds.PlaySound(SoundKeys.UI.Win, PlaySoundOptions.Default with { Delay = 0.5f })!;
        var length = delayed.Clip!.Length;
        // Counted from the request, the clip ends at its length plus 0.5. A source taken back
        // after the length alone would already be gone here, 0.25 seconds before that end.
        _game.Wait(length + 0.25f);
        Assert.True(delayed.SceneObject.ActiveSelf && delayed.IsPlaying);
        _game.Wait(0.5f);
        Assert.False(delayed.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ABurstPlaysTwoSoundsAndWaitsWhileTheGameIsStopped()
    {
        Time.Scale = 0f;
        // Of five requests one plays at once, one waits for game time to run, and the other three
        // are dropped. A request made after the burst plays at once again, which makes three.
        for (int i = 0; i < 5; i++) Sounds.PlaySfxQueue(SoundKeys.UI.Win, index: 7);
        _game.Wait(0.5f);
        Assert.Equal(1, Playing());
        Time.Scale = 1f;
        _game.Wait(0.5f);
        Assert.Equal(2, Playing());
        Sounds.PlaySfxQueue(SoundKeys.UI.Win, index: 7);
        Assert.Equal(3, Playing());

        // A source counts as soon as it holds the clip, whether or not it is still playing.
        static int Playing() => SceneTree.FindAll<AudioSource>().Count(source => source.Clip == SoundKeys.UI.Win!.clip);
    }

    [Fact]
    public void FadesRunWhileTheGameIsStopped()
    {
        Time.Scale = 0f;
        var source = Sounds.PlaySound(SoundKeys.Sfx.HealLoop, PlaySoundOptions.FadeIn)!;
        Assert.Equal(0f, source.Volume);
        _game.Wait(1.1f);
        Assert.Equal(SoundKeys.Sfx.HealLoop!.volume.Y, source.Volume, 1e-4f);
        Sounds.FadeOutAudioSource(source, 0.5f, SoundControlMode.Pause);
        _game.Wait(0.6f);
        // The fade ends in a pause and not a stop, as the control mode asked.
        Assert.Equal((0f, true), (source.Volume, source.IsPaused));
    }

    [Fact]
    public void VolumesAndMutesSurviveARestart()
    {
        // The two tracks take opposite orders: Sfx gets its volume and is then muted, so 0.5 must
        // return on unmuting; Music is muted first, and the later volume of 0.3 must hold.
        Sounds.SetVolumeTrack(SoundManagerTracks.Sfx, 0.5f);
        Sounds.MuteTrack(SoundManagerTracks.Sfx);
        Sounds.MuteTrack(SoundManagerTracks.Music);
        Sounds.SetVolumeTrack(SoundManagerTracks.Music, 0.3f);

        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(_game.Folder.Read(SettingsFile)));
        Assert.Equal(("Vantor.SoundManagerSettings", 19), (record.TypeName.FullName, record.MemberNames.Count()));
        // The volume from before the mute is stored in decibels: 20 * log10(0.5) is about -6.02.
        Assert.Equal(-6.02f, record.GetSingle("MutedSfxVolume"), 0.01f);

        _game.Restart().Frames(1);
        Assert.Equal(0.3f, Sounds.settingsInfo!.GetTrackVolume(SoundManagerTracks.Music), 1e-4f);
        Assert.Equal(Vector2.Zero, Sounds.PlaySound(SoundKeys.UI.ClickBtn)!.Gains);
        Sounds.UnmuteTrack(SoundManagerTracks.Sfx);
        Assert.Equal(0.5f, Sounds.settingsInfo.GetTrackVolume(SoundManagerTracks.Sfx), 1e-4f);
    }

    [Fact]
    public void ADamagedSettingsFileGivesTheDefaults()
    {
        Sounds.MuteTrack(SoundManagerTracks.Music);
        // Cuts off the last 20 bytes. Music was muted beforehand, so a volume of 1 can only come
        // from the defaults.
        _game.Folder.Write(SettingsFile, _game.Folder.Read(SettingsFile).AsSpan(..^20));
        _game.ExpectError("sound.settings cannot be read").Restart().Frames(1);
        Assert.Equal(1f, Sounds.settingsInfo!.GetTrackVolume(SoundManagerTracks.Music));
    }

    [Fact]
    public void TheThemePlaysAndARunningPlayerIsHeardByEarsThatDoNotTurn()
    {
        var steps = GameManager.player.animationEventCallback.m_characterAudioSource;
        Assert.True(SceneTree.FindAll<AudioSource>().Single(source => source.Clip == SoundKeys.Music.MainTheme!.clip).IsPlaying);
        Assert.Null(steps.Clip);
        _game.HoldKeys(Key.A).WaitUntil(() => steps.IsPlaying, withinSeconds: 1f);
        Assert.True(steps.Gains.X > 0f);
        // The player runs sideways, yet the listener's right must stay the world's right, so that
        // left and right do not swap as the player turns.
        Assert.True(Vector3.Distance(Vector3.Right, AudioListener.Current!.Transform.Right) < 0.01f);
    }

    /// <summary>
    /// With 0.2 seconds between pulses, Success plays at 0 and Failure at 0.1 is dropped.
    /// LightImpact at 0.25 plays, because the dropped pulse did not start the interval again, and
    /// SoftImpact plays at once as an instant one: three in all.
    /// </summary>
    [Fact]
    public void HapticPulsesAreThinnedOutUnlessInstant()
    {
        HapticPlayer.SetGlobalMinInterval(0.2f);
        Time.Scale = 1f;
        int before = Haptics.PulseCount;
        HapticPlayer.PlayGlobalHaptic(HapticType.Success, instant: true);
        _game.Wait(0.1f);
        HapticPlayer.PlayGlobalHaptic(HapticType.Failure);
        _game.Wait(0.15f);
        HapticPlayer.PlayGlobalHaptic(HapticType.LightImpact);
        HapticPlayer.PlayGlobalHaptic(HapticType.SoftImpact, instant: true);
        Assert.Equal((before + 3, HapticType.SoftImpact), (Haptics.PulseCount, Haptics.LastPulse));
    }
}
