namespace Quorvel.Game.World.Fixtures;

/// <summary>A zone that opens a screen for the player.</summary>
public sealed class BuildingTrigger : Component
{
    [FromContent] private string _uiName = "";

    // Opens on every release of the joystick inside the zone, and not on merely walking through.
    [FromContent] private bool _needStop;

    private BuildQuestEntity? _buildQuestEntity;

    protected override void OnCreate() => _buildQuestEntity = Node.GetInParent<BuildQuestEntity>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<PlayerController>() is not { } player)
        {
            return;
        }

        if (_needStop)
        {
            player.OnJoystickPointerUp += ShowUI;
        }
        else
        {
            ShowUI();
        }
    }

    protected override void OnTriggerExit(Collider other) => other.Node.Get<PlayerController>()?.OnJoystickPointerUp -= ShowUI;

    private void ShowUI()
    {
        if (_buildQuestEntity?.GuideNode is { } guideNode)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.HideGuideArrowEvent, guideNode);
        }

        if (Enum.TryParse(_uiName, out UIFormId form))
        {
            GameEntry.UI.OpenUIForm(form);
        }
    }
}
