namespace Quorvel.Game.World.Checkout;

/// <summary>A zone on the floor where characters stand to get something done, with a bar that fills meanwhile.</summary>
public class ProgressPoint : LocalizationItem
{
    private static readonly Color Green = Color.FromHex("63D732");

    private readonly List<PlayerBase> _playerList = [];
    [FromContent] private SpriteView? _spriteRenderer;
    private Action? _completionListener;
    private bool _isActive;

    /// <summary>The player is the one doing the work, rather than an employee.</summary>
    public bool TriggerByPlayer { get; private set; }

    /// <summary>Who stands here; the player comes first.</summary>
    public IReadOnlyList<PlayerBase> PlayerList => _playerList;

    protected SpriteProgress? SpriteProgress { get; private set; }

    /// <summary>Whether working here keeps ad breaks away.</summary>
    protected virtual bool BlockAd => true;

    public void AddListener(Action listener) => _completionListener += listener;

    public bool IsRunning() => SpriteProgress is { Running: true };

    public virtual bool IsWorking() => false;

    /// <summary>Admits a character. A player who is still running is asked again on letting go of the joystick.</summary>
    public virtual bool CheckWork(PlayerBase character)
    {
        if (_playerList.Contains(character))
        {
            return false;
        }

        if (!IsQualified(character))
        {
            PlayerTriggerFail(character);
            return false;
        }

        if (character is not PlayerController player)
        {
            _playerList.Add(character);
        }
        else if (!AllowPlayerMoving() && player.IsPlayerMoving && !IsWorking())
        {
            player.WaitResumeProgress = this;
            return false;
        }
        else
        {
            TriggerByPlayer = !IsWorking();
            _playerList.Insert(0, player);
            ReportWorking(true);
        }

        _spriteRenderer?.Color = Green;
        if (!_isActive)
        {
            ResumeProgress();
        }

        return true;
    }

    public void RemovePlayer(PlayerBase character)
    {
        PlayerExit(character);

        // Someone who only ran across must not set the point off from afar.
        if (character is PlayerController)
        {
            ForgetWaitingPlayer();
        }

        if (!_playerList.Contains(character) || !IsQualified(character))
        {
            return;
        }

        if (character is PlayerController player)
        {
            TriggerByPlayer = false;
            player.StopWorking();
            ReportWorking(false);
        }

        _playerList.Remove(character);
        if (_playerList.Count == 0)
        {
            ClearWorkers();
            Pause();
        }
        else if (_playerList[0] is PlayerController)
        {
            TriggerByPlayer = true;
        }
    }

    public virtual void StartProgress(float duration, Action? endAction)
    {
        PlayWorkingAnim();
        SpriteProgress?.StartProgress(duration, () =>
        {
            ProgressEnd();
            PlayIdleAnim();
            _completionListener?.Invoke();
            endAction?.Invoke();
        });
    }

    public virtual void PlayWorkingAnim()
    {
    }

    public void PlayIdleAnim() => _playerList.ForEach(character => character.StopWorking());

    public virtual void Pause()
    {
        if (IsRunning())
        {
            SpriteProgress!.Pause();
        }
    }

    public virtual void ResumeProgress()
    {
        _isActive = true;
        SpriteProgress?.Resume();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SpriteProgress = Node.GetInChildren<SpriteProgress>(includeInactive: true);
    }

    // A zone that is switched off tells nobody that they have left it, so a player who was running across must be let go here.
    protected override void OnDisable() => ForgetWaitingPlayer();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<PlayerBase>() is { } character)
        {
            CheckWork(character);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<PlayerBase>() is { } character)
        {
            RemovePlayer(character);
        }
    }

    protected virtual bool IsQualified(PlayerBase character) => character is PlayerController;

    protected virtual bool AllowPlayerMoving() => false;

    protected virtual void PlayerTriggerFail(PlayerBase character)
    {
    }

    protected virtual void PlayerExit(PlayerBase character)
    {
    }

    protected virtual void ProgressEnd()
    {
        if (TriggerByPlayer)
        {
            VibrationManager.Instance.MediumVibrate();
            GameEntry.Sound.PlaySound(SoundId.ProcessFinished);
        }
    }

    /// <summary>Leaves the point empty, without telling anyone who stood on it.</summary>
    protected void ClearWorkers()
    {
        _playerList.Clear();
        _spriteRenderer?.Color = Color.White;
        _isActive = false;
    }

    private void ForgetWaitingPlayer()
    {
        if (PlayerController.Instance is { } player && player.WaitResumeProgress == this)
        {
            player.WaitResumeProgress = null;
        }
    }

    private void ReportWorking(bool working)
    {
        if (BlockAd)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.PlayerWorking, working);
        }
    }
}
