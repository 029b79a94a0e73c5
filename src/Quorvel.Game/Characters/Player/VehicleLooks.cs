namespace Quorvel.Game.Characters.Player;

/// <summary>Shows the model of the vehicle being ridden. All vehicles share their animations, so those cannot tell them apart.</summary>
public sealed class VehicleLooks : Component
{
    /// <summary>In the order of the vehicle table, whose ids start at 1.</summary>
    [FromContent] private List<Node> _looks = [];

    protected override void OnLateUpdate()
    {
        if (VehicleManager.Instance.Config is not { } vehicle)
        {
            return;
        }

        for (int index = 0; index < _looks.Count; index++)
        {
            _looks[index].SetActive(index + 1 == vehicle.Id);
        }
    }
}
