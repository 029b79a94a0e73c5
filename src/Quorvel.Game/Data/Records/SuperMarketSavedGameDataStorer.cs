using System.Text;

namespace Quorvel.Game.Data.Records;

/// <summary>Keeps the quest state inside the current store's record, whatever the slot, so that the two are never out of step.</summary>
public sealed class SuperMarketSavedGameDataStorer : SavedGameStorer
{
    public override bool HasDataInSlot(int slotNumber) => !string.IsNullOrEmpty(Saved.Store.questData);

    public override void StoreSavedGameData(int slotNumber, SavedGameData data) =>
        Saved.Store.questData = Convert.ToBase64String(Encoding.UTF8.GetBytes(data.Serialize()));

    public override SavedGameData RetrieveSavedGameData(int slotNumber)
    {
        if (!HasDataInSlot(slotNumber))
        {
            return new SavedGameData();
        }

        Log.Info("Save System: Retrieved from userdata ");
        return SavedGameData.Deserialize(Encoding.UTF8.GetString(Convert.FromBase64String(Saved.Store.questData!)));
    }

    public override void DeleteSavedGameData(int slotNumber) => Saved.Store.questData = null;
}
