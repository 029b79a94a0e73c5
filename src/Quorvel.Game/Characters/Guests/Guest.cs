namespace Quorvel.Game.Characters.Guests;

/// <summary>A customer.</summary>
public sealed class Guest : NPC
{
    public int GuestType { get; set; }

    public void SetInfo(int type) => GuestType = type;

    public int GetGoodsNumById(int id) => 0; // TODO

    public void AddGoodsNumById(int id, int value)
    {
        // TODO
    }

    public void TakeGoods(BuildingItemCell cell)
    {
        // TODO
    }

    public int PayedCash { get; set; } // TODO

    public bool IsGuide { get; set; } // TODO

    public int GetGoodsPrice() => 0; // TODO
}
