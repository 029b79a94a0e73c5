/*
 * Covers the sound tables, the music playlist and muting. The tests read the shipped content or
 * swap in a tiny music clip or table, and follow playback through SoundStarted events.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class SoundTests
{
    [Fact]
    public void Every_row_has_a_clip_that_can_be_heard_and_does_not_distort()
    {
        using var game = TestGame.WithoutStore();
        var keys = Enum.GetValues<SoundId>().Except([SoundId.None])
            .Select(id => AssetUtility.GetSoundAsset(Table.Get<DRSound>((int)id)!.AssetName))
            .Concat(Table.All<DRMusic>().Select(row => AssetUtility.GetMusicAsset(row.AssetName)));

        // The loudest sample is taken as a share of the 16-bit maximum: a peak of 16,384 is about
        // 0.5. Below 0.1 a clip counts as too quiet, above 0.9 as too close to clipping.
        Assert.All(keys, key => Assert.InRange(Catalogue.Require<SoundClip>(key).Samples.Max() / (float)short.MaxValue, 0.1f, 0.9f));
    }

    [Fact]
    public void The_music_starts_again_after_two_seconds_of_silence()
    {
        using var game = TestGame.WithoutStore(ContentSet.Shipped.With(("sounds/Music/short.yaml", "StoreTheme: {step: 1, loop: true, voices: [{notes: C4}]}")));
        var starts = new List<float>();
        GameEntry.Event.Subscribe<SoundStarted>(_ => starts.Add(Time.Now));

        game.Until(() => starts.Count == 3);

        // The one-note clip lasts one second, and two seconds of silence make three from start to
        // start. The first start is left out because startup could affect its timing.
        Assert.Equal(3f, starts[2] - starts[1], tolerance: 0.1f);
    }

    [Fact]
    public void After_an_ad_each_group_is_as_the_player_left_it()
    {
        using var game = TestGame.WithoutStore();
        GameEntry.Sound.Mute(Constant.SoundGroup.Music, true, save: true);

        // Without arguments this mutes the groups for the ad. Resume must bring back sound but not
        // music, which the player had muted.
        GameEntry.Sound.Mute();
        Assert.True(GameEntry.Sound.IsMuted(Constant.SoundGroup.Sound));
        GameEntry.Sound.Resume();

        Assert.True(GameEntry.Sound.IsMuted(Constant.SoundGroup.Music));
        Assert.False(GameEntry.Sound.IsMuted(Constant.SoundGroup.Sound));
    }

    [Fact]
    public void Without_a_row_for_the_playlist_the_game_starts_in_silence()
    {
        // The table has a header and no rows. One step is taken so that the event system exists
        // before the subscription, yet no music could have been missed.
        using var game = TestGame.Launch(ContentSet.Shipped.With(("tables/Default/Music.tsv", "Id\tAssetName"))).Step();
        GameEntry.Event.Subscribe<SoundStarted>(sound => Assert.DoesNotContain("/Music/", sound.AssetName));

        game.UntilPlaying();
    }
}
