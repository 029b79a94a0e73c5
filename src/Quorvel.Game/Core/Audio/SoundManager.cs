/*
 * Runs the music as a countdown that alternates between a track and a pause. PlayBGM picks a
 * track, OnSoundStarted loads the timer with that track's length, and OnUpdate counts it down,
 * then waits out the pause and calls PlayBGM again. A timer at or below zero means idle, so
 * nothing plays until PlayBGM is first called from elsewhere.
 */
namespace Quorvel.Game.Core.Audio;

/// <summary>Plays the background music, track after track, with a short silence in between.</summary>
public sealed class SoundManager : SceneSingleton<SoundManager>
{
    private const float BgmInterval = 2f;
    private static readonly int[] BgmIds = [2];

    private int _bgmIndex = -1;
    private float _musicTime = -1f;
    private bool _isPlayBGM;
    private string? _lastBGM;

    /// <summary>Starts the next track that has a row. With none, the game stays silent.</summary>
    public void PlayBGM()
    {
        for (var tried = 0; tried < BgmIds.Length; tried++)
        {
            _bgmIndex = (_bgmIndex + 1) % BgmIds.Length;
            if (Table.Get<DRMusic>(BgmIds[_bgmIndex]) is { } track)
            {
                // Set before the call, so that a start event raised during PlayMusic already finds
                // the new name to match.
                _isPlayBGM = true;
                _lastBGM = track.AssetName;
                GameEntry.Sound.PlayMusic(track.Id);
                return;
            }
        }
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        GameEntry.Event.Subscribe<SoundStarted>(OnSoundStarted);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEntry.Event.Unsubscribe<SoundStarted>(OnSoundStarted);
    }

    protected override void OnUpdate()
    {
        if (_musicTime <= 0f)
        {
            return;
        }

        _musicTime -= Time.Delta;
        if (_musicTime > 0f)
        {
            return;
        }

        // True means a track has just run out, so the two-second pause begins; false means the
        // pause itself is over.
        if (_isPlayBGM)
        {
            _isPlayBGM = false;
            _musicTime = BgmInterval;
        }
        else
        {
            PlayBGM();
        }
    }

    private void OnSoundStarted(SoundStarted sound)
    {
        if (_lastBGM is not null && sound.AssetName.Contains(_lastBGM, StringComparison.Ordinal))
        {
            _musicTime = sound.Length;
        }
    }
}
