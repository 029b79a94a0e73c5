namespace Quorvel.Game.Characters.Player;

/// <summary>The player's own character.</summary>
public sealed class PlayerController : PlayerBase
{
    public static PlayerController Instance => Stage.FindFirst<PlayerController>()!; // TODO

    public void InitPos(Action? callback) => callback?.Invoke(); // TODO

    public void OnVariableEventJoyDown(PointerEvent pointer)
    {
        // TODO
    }

    public StockManComponent StockManComponent => Node.GetOrAdd<StockManComponent>(); // TODO

    public Box? GetBox() => null; // TODO

    public bool TakingBox(bool allowEmpty) => false; // TODO

    public void PutDownBox(bool addForce)
    {
        // TODO
    }

    public void OnVariableEventJoyDrag(PointerEvent pointer)
    {
        // TODO
    }

    public void RefreshBoxTipPanel(Box box, int count)
    {
        // TODO
    }

    public void OnVariableEventJoyUp(PointerEvent pointer)
    {
        // TODO
    }

    public void RefreshSpeed() { } // TODO

    public void RefreshSkin(int id) { } // TODO

    public void SetVehicle(bool playEff) { } // TODO
}
