namespace Quorvel.Game.World.Cash;

/// <summary>A pad that the player pays into, bit by bit, to build, upgrade or hire.</summary>
public class SpendMoneyPoint : Component
{
    private SpriteView? _spriteProgress;
    private int _spentMoney;
    private PlayerController? _player;
    private bool _isComplete;
    private bool _isLocked;
    private int _saveNeedMoney;
    private int _saveSpendMaxMoney;
    private Action? _completionListener;
    private Action<int>? _addMoneyListener;

    /// <summary>The price, in dollars.</summary>
    public int TotalMoney { get; private set; }

    /// <summary>The id of what the pad pays for.</summary>
    public int TableId { get; private set; }

    /// <summary>The pad's key in the store record. A dismissed employee can have two pads open, so the training pad keeps its own.</summary>
    public int RecordKey => Node.Get<UpgradeStaffTips>() != null ? -TableId : TableId;

    public string? QuestId { get; private set; }

    /// <summary>What the rest costs in diamonds, as of the last <see cref="CheckUpgradeDiamondRefresh"/>.</summary>
    public int SaveNeedDiamond { get; private set; }

    public void SetTableId(int tableId) => TableId = tableId;

    public void SetQuestId(string questId) => QuestId = questId;

    public void AddCompleteListener(Action listener) => _completionListener += listener;

    public void AddMoneyListener(Action<int> listener) => _addMoneyListener += listener;

    public int GetAdditionalMoneyNeeded() => TotalMoney - _spentMoney;

    public virtual bool CheckRoom(string roomId, int level) => false;

    public virtual void Init(int cost)
    {
        _isComplete = false;
        TotalMoney = cost;
        _spentMoney = 0;
        Save(cost);
        RefreshProgress();
        Saved.Store.SetTotalMoneyByTableId(RecordKey, cost);
    }

    /// <returns>Whether the store record had a sum still owed.</returns>
    public bool Restore()
    {
        if (!HasKey() || Saved.Store.GetSpendPointByTableId(RecordKey) is not (> 0 and int owed))
        {
            return false;
        }

        Node.Get<MapIndicator>()?.RefreshUI(owed);
        TotalMoney = Saved.Store.GetTotalMoneyByTableId(RecordKey);
        _spentMoney = TotalMoney - owed;
        RefreshProgress();
        return true;
    }

    public void AddSpentMoney(int add)
    {
        _spentMoney += add;
        _addMoneyListener?.Invoke(add);
        RefreshProgress();
        if (_spentMoney < TotalMoney)
        {
            Save(TotalMoney - _spentMoney);
        }
        else if (!_isComplete)
        {
            Save(0);
            _isComplete = true;
            Complete();
        }
    }

    /// <summary>Finishes the pad for diamonds in place of the money still owed.</summary>
    /// <remarks>
    /// The pad counts as paid in full before it completes: completing saves the store, and its owner may take a moment before it reports
    /// the step done. A record that still held the old balance would bring the pad back half paid after a restart, the diamonds gone.
    /// </remarks>
    public void CompleteWithDiamonds()
    {
        if (_isComplete)
        {
            return;
        }

        _spentMoney = TotalMoney;
        RefreshProgress();
        Save(0);
        _isComplete = true;
        Complete();
    }

    /// <summary>Tells the owner that the pad is paid for. It leaves the sums paid and owed as they are.</summary>
    public virtual void Complete()
    {
        SpendMoneyManager.Instance.Remove(this);
        GameEntry.Sound.PlaySound(SoundId.Upgrade);
        _completionListener?.Invoke();
        SuperMarketDataManager.Instance.Save();
        UserNetworkManager.Instance.UploadUserData();
    }

    /// <summary>The price is drawn at random, so it is kept for as long as nothing it depends on changes.</summary>
    public void CheckUpgradeDiamondRefresh()
    {
        (int owed, int dearest) = (GetAdditionalMoneyNeeded(), SpendMoneyManager.Instance.GetMaxMoney());
        if (owed != _saveNeedMoney || dearest != _saveSpendMaxMoney)
        {
            (_saveNeedMoney, _saveSpendMaxMoney) = (owed, dearest);
            SaveNeedDiamond = SpendMoneyManager.Instance.GetDiamondByMoney(owed);
        }
    }

    /// <summary>A pad that only announces a later level takes no money and does not count as open.</summary>
    public void SetLocked(bool locked)
    {
        _isLocked = locked;
        Node.Get<BoxCollider>()?.Enabled = !locked;
        if (locked)
        {
            ForgetPlayer();
            SpendMoneyManager.Existing?.Remove(this);
        }
        else
        {
            Register();
        }
    }

    protected virtual void Save(int saveMoney)
    {
        if (HasKey())
        {
            Node.Get<MapIndicator>()?.RefreshUI(saveMoney);
            Saved.Store.SetSpendPointByTableId(RecordKey, saveMoney);
        }
    }

    protected override void OnCreate() => _spriteProgress = Node.Find("Progress")?.Get<SpriteView>();

    protected override void OnEnable() => Register();

    protected override void OnDisable() => ForgetPlayer();

    protected override void OnTriggerEnter(Collider other) => _player = other.Node.Get<PlayerController>() ?? _player;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<PlayerController>() != null)
        {
            _player = null;
        }
    }

    private void Register()
    {
        if (!_isLocked && !SpendMoneyManager.Instance.Points.Contains(this))
        {
            SpendMoneyManager.Instance.Add(this);
        }
    }

    private void ForgetPlayer()
    {
        _player?.ClearSpendPoint(this);
        _player = null;
    }

    private bool HasKey()
    {
        if (TableId == 0)
        {
            Log.Warning("key is 0," + Node.Name);
        }

        return TableId != 0;
    }

    private void RefreshProgress()
    {
        _spriteProgress?.Node.SetActive(false);
        _spriteProgress?.Material.SetFloat(Material.FillName, TotalMoney > 0 ? (float)_spentMoney / TotalMoney : 0f);
    }
}
