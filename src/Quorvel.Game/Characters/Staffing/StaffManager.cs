/*
 * Keeps the staff of the store by id and passes orders on to them, either one by one or by kind
 * through OfType. Staff must be registered before Restore, which lets each pick up its own saved
 * hire. HireStaff works from the saved records instead: it charges each wage through TryPay and
 * sends DismissStaff for those that cannot be paid, which the staff member concerned handles.
 */
namespace Quorvel.Game.Characters.Staffing;

/// <summary>Knows every staff member placed in the store, hired or not, and pays their wages.</summary>
public sealed class StaffManager : Singleton<StaffManager>
{
    private const string IconFolder = "Assets/Quorvel/Arts/UI/StaffIcon/Sprites/";
    private const string UnpaidStaffGuideTrigger = "9&";
    private const float UnpaidStaffGuideDelay = 1.2f;
    private const int CentsPerDollar = 100;

    private readonly OrderedDictionary<int, Staff> _dataDict = [];

    public IReadOnlyDictionary<int, Staff> DataDict => _dataDict;

    public bool IsBusinessmanHire { get; set; }

    /// <summary>
    /// If an id is already taken, the first staff member keeps it and the new one is not added.
    /// </summary>
    public void Register(Staff staff) => _dataDict.TryAdd(staff.StaffId, staff);

    public void Remove(Staff staff) => _dataDict.Remove(staff.StaffId);

    public void Clear() => _dataDict.Clear();

    public Staff? GetStaff(int id) => _dataDict.TryGetValue(id, out Staff? staff) ? staff : null;

    public DRStaff? GetFromDataTable(int id) => Table.OfStore<DRStaff>(Saved.Store.id, row => row.StaffId == id);

    public void Restore()
    {
        // Loops over a copy, so that the dictionary may change while staff are being restored.
        foreach (Staff staff in _dataDict.Values.ToArray())
        {
            staff.Restore();
        }
    }

    public void Reload()
    {
        foreach (Staff staff in _dataDict.Values)
        {
            staff.Reload();
        }
    }

    /// <summary>Pays the wages of a new day and lets go whoever the cash does not cover.</summary>
    public void HireStaff()
    {
        bool someoneLeft = false;
        // A copy is needed because a dismissal removes its record from this dictionary during the
        // loop. Each payment lowers the cash left for the wages after it.
        foreach (StaffRestoreData hire in Saved.Store.staffRestoreDataDict.Values.ToArray())
        {
            if (!TryPay(hire))
            {
                someoneLeft = true;
                // The array must hold an int and then a bool, or ForceDismiss ignores it.
                MessageSystemManager.Instance.SendMessage(EventMessageType.DismissStaff, new object[] { hire.TableId, false });
            }
        }

        if (someoneLeft)
        {
            // Queued once, however many people have left.
            Timer.Instance.DoTask(static () => UIStateManger.Instance.PushState(UIStateType.CheckGuideState, UnpaidStaffGuideTrigger), UnpaidStaffGuideDelay);
        }
    }

    public void RefreshWorkSpeed(StaffType staffType) => OfType(staffType).ForEach(static staff => staff.RefreshWorkSpeed(showEff: true));

    public void RefreshAdWorkSpeed(StaffType staffType, float ratio, bool showEff) =>
        OfType(staffType).ForEach(staff => staff.RefreshAdWorkSpeed(ratio, showEff));

    public void ShowAdWorkSpeedUpPanel(StaffType staffType) =>
        OfType(staffType).FindAll(static staff => staff.IsHire()).ForEach(static staff => staff.ShowSpeedUpPanel());

    /// <summary>The text key of a kind's name.</summary>
    public string GetStaffNameByType(StaffType staffType) => staffType switch
    {
        StaffType.Receptionist => "#receptionist",
        StaffType.StockMan => "#stock_man",
        _ => string.Empty,
    };

    public string GetStaffIconByType(StaffType staffType) =>
        IconFolder + (staffType is StaffType.Receptionist or StaffType.StockMan ? $"Sprite_Icon_Staff_{staffType}" : string.Empty) + ".png";

    /// <summary>
    /// A kind with no registered staff counts as locked.
    /// </summary>
    public bool IsStaffLock(StaffType staffType) => !OfType(staffType).Exists(static staff => staff.IsUnlock());

    public bool IsStaffHire(StaffType staffType) => OfType(staffType).Exists(static staff => staff.IsHire());

    public bool HasWorkingStaff(StaffType staffType) => OfType(staffType).Exists(static staff => staff.IsWorking);

    // Someone hired in the course of a day is paid for the share of it that was left.
    private static bool TryPay(StaffRestoreData hire)
    {
        // With a day of 600, a BeginTime of 150 and a cost of 40, the wage is 150 / 600 * 40 = 10
        // dollars, booked below as 1000 cents. The cast keeps the fraction in the division.
        int wage = Mathx.RoundToInt((float)hire.BeginTime / SuperMarketManager.Instance.DayTime * hire.Cost);
        if (!UserDataManager.Instance.IsEnoughCash(wage))
        {
            return false;
        }

        SuperMarketDataManager.Instance.AddDayStaffCost(wage * CentsPerDollar);
        UserDataManager.Instance.AddMoney(-wage);
        // Starts the next pay period; a hire that could not be paid returns earlier with its
        // record unchanged.
        hire.BeginTime = Saved.Store.dayRemainTime;
        return true;
    }

    /// <summary>
    /// Builds a new list on each call, so callers may loop over it even if the dictionary changes.
    /// </summary>
    private List<Staff> OfType(StaffType staffType) => [.. _dataDict.Values.Where(staff => staff.StaffType == staffType)];
}
