/*
 * Finds an area's floor, trees and building by its id and registers the area with AreaManager.
 * Unlock swaps the trees for the floor and builds the building; the active floor is itself the
 * unlocked state, with no separate flag. Follow steers the camera through messages, and subclasses
 * can replace how following starts and ends.
 */
namespace Quorvel.Game.World.Areas;

/// <summary>A part of the store that is unlocked as a whole. Trees stand there until then.</summary>
public class MapArea : Component
{
    private const int NumberRange = 10000;

    private Node? _base;
    private Node? _baseTrees;
    private Building? _building;

    [FromContent]
    public Node? FollowGameObject { get; private set; }

    [FromContent]
    public int AreaId { get; private set; }

    public DRArea? DrArea { get; private set; }

    /// <summary>
    /// An area without a table row costs 0.
    /// </summary>
    public int GetCost() => DrArea?.Cost ?? 0;

    public bool IsUnlocked() => _base is { IsActive: true };

    public void Unlock()
    {
        _baseTrees?.SetActive(false);
        _base?.SetActive(true);
        _base?.Get<Animator>()?.Play("Show");
        _building?.Build();
    }

    /// <summary>No area brings anything beyond its floor and its building.</summary>
    public void UnLockExtras()
    {
    }

    /// <summary>Points the camera at the area; for good when <paramref name="followTime"/> is not above 0.</summary>
    public void Follow(float followTime, bool zoom)
    {
        if (FollowGameObject == null)
        {
            return;
        }

        StartFollow();
        if (zoom)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.ZoomCamara, true);
        }

        // With 0 or less no routine is started, and the camera stays until someone calls
        // EndFollow.
        if (followTime > 0f)
        {
            StartRoutine(EndFollowAfter(followTime));
        }
    }

    public virtual void StartFollow() => MessageSystemManager.Instance.SendMessage(EventMessageType.CameraFollowObjectEvent, FollowGameObject);

    public virtual void EndFollow()
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.CameraEndFollowObjectEvent, FollowGameObject);
        // Sent even if Follow did not zoom, so ending always asks for the zoom to be off.
        MessageSystemManager.Instance.SendMessage(EventMessageType.ZoomCamara, false);
    }

    protected override void OnCreate()
    {
        DrArea = AreaManager.Instance.GetAreaFromDataTable(AreaId);
        // Node names use only the last four digits of the id: 20003 gives 3, and so
        // AreaBase3/Base3. A name that is not found leaves null, which Unlock tolerates and
        // IsUnlocked reads as locked.
        int number = AreaId % NumberRange;
        _base = Node.Find($"AreaBase{number}/Base{number}");
        _baseTrees = Node.Find($"AreaBase{number}/Base{number}Trees");
        _building = Node.Get<Building>();
        AreaManager.Instance.Register(this);
    }

    private IEnumerator<Wait> EndFollowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EndFollow();
    }
}
