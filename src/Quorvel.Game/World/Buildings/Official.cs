/*
 * Runs an office around the Staff found among its child nodes, which OnCreate gives its configured
 * id and registers with StaffManager. Build shows the upgrade effect and then calls BuildCallback,
 * the step that subclasses can replace; here it puts a worker to work who is already hired.
 * HireStaff and DismissStaff act on that same Staff and do nothing when there is none.
 */
namespace Quorvel.Game.World.Buildings;

/// <summary>An office and the one person who works in it.</summary>
public class Official : Building
{
    private const float FirstGlowSeconds = 2f;

    [FromContent] private BuildingType _buildingType;
    [FromContent] private int _staffId;

    public Staff? Staff { get; private set; }

    public override BuildingType GetRoomType() => _buildingType;

    public override Node? GetFollowObj() => CenterNode;

    public override bool NeedBuildFollow() => true;

    public override bool IsStaffHired() => Staff != null && Staff.IsHire();

    public override void Build()
    {
        base.Build();
        ShowUpgradeRoomEffect();
        BuildCallback();
        if (_buildingType is BuildingType.HROfficial or BuildingType.MarketingOfficial)
        {
            // The type travels as an int, so listeners have to read it as one.
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshOfficeQuickEntries, (int)_buildingType);
        }
    }

    public override void EndFollow()
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.CameraMoveBlockingEvent, false);
        base.EndFollow();
    }

    public override void HireStaff()
    {
        if (Staff == null)
        {
            return;
        }

        // Someone already hired is only shown and set working again, so a repeated call does not
        // reach Hire.
        if (Staff.IsHire())
        {
            Staff.Node.SetActive(true);
            Staff.PlayWorkingAnim();
        }
        else
        {
            Staff.Hire(0);
        }
    }

    public override void DismissStaff()
    {
        if (IsStaffHired())
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.ForceDismissStaff, new object[] { _staffId, false });
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The worker's node may be switched off, as HireStaff switches it on, so inactive children
        // are searched too. Missing it would leave Staff null and the hiring methods without
        // effect.
        Staff = Node.GetInChildren<Staff>(includeInactive: true);
        if (Staff != null)
        {
            Staff.InitData(_staffId, null);
            Staff.SetBuilding(this);
            StaffManager.Instance.Register(Staff);
        }
    }

    protected override void InitUpgradeRoomEffect() => StartRoutine(After(FirstGlowSeconds, HideUpgradeRoomEffect));

    protected virtual void BuildCallback()
    {
        if (IsStaffHired())
        {
            HireStaff();
        }
    }
}
