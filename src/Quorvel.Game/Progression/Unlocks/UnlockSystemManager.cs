/*
 * Moves features from waiting to open as the player earns them. InitData splits the table rows
 * into the saved list of open ids and the waiting list. Later each TriggerUnlockSystem message
 * brings a condition string, which CheckUnlock compares with the waiting rows, so InitData has to
 * run before such a message can open anything. Both paths end in UnlockSystem, which records the
 * id, while TriggerGuide hands the introduction to the UI state manager.
 */
using System.Globalization;

namespace Quorvel.Game.Progression.Unlocks;

/// <summary>Opens each <see cref="Feature"/> when its condition is met and asks the tutorial to introduce it.</summary>
public sealed class UnlockSystemManager : SceneSingleton<UnlockSystemManager>
{
    private const string LevelCondition = "1";

    private readonly List<DRUnlockSystem> _waitUnlockSystem = [];

    /// <summary>Quietly opens what the restored store has already earned, and lists the rest as waiting.</summary>
    public void InitData()
    {
        // Emptied first, so that a second restore does not list a row twice.
        _waitUnlockSystem.Clear();
        foreach (var row in Table.All<DRUnlockSystem>().Where(row => !IsUnlock(row.Id)))
        {
            if (IsDueOnEntry(row))
            {
                UnlockSystem(row);
            }
            else
            {
                _waitUnlockSystem.Add(row);
            }
        }
    }

    public bool IsUnlock(int id) => Saved.User.unlockSystem.Contains(id);

    /// <summary>Opens a feature without its guide.</summary>
    public void UnlockSystem(int id)
    {
        if (Table.Get<DRUnlockSystem>(id) is { } row)
        {
            UnlockSystem(row);
        }
    }

    /// <summary>Offers every open feature's guide again; the tutorial skips those that are finished.</summary>
    public void RestoreGuide()
    {
        foreach (var row in Table.All<DRUnlockSystem>().Where(row => IsUnlock(row.Id)))
        {
            StartRoutine(TriggerGuide(row));
        }
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        MessageSystemManager.Instance.AddListener(EventMessageType.TriggerUnlockSystem, CheckUnlock);
    }

    /// <summary>
    /// Removes the handler added in Init, so that the message manager does not go on calling a
    /// destroyed object.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.TriggerUnlockSystem, CheckUnlock);
    }

    // The pass always waits for the HUD, because its guide points at the HUD's button.
    private static bool IsDueOnEntry(DRUnlockSystem row) =>
        row.Unlock.StartsWith($"{LevelCondition}_", StringComparison.Ordinal)
        && row.Id != Feature.SeasonPass
        && (Saved.User.CurrentHotelID > 1 || CanUnlock(row.Unlock, $"{LevelCondition}_{Saved.Store.level}"));

    /// <summary>
    /// Compares conditions of the form kind_value. A level is a threshold: "1_5" is met by "1_7",
    /// because 7 &gt;= 5. Another kind must match exactly, unless the task has no second part; then
    /// a value of the same kind is enough. Level strings need a whole number after the underscore,
    /// or parsing throws.
    /// </summary>
    private static bool CanUnlock(string task, string value)
    {
        var needed = task.Split('_');
        var reached = value.Split('_');
        if (needed[0] != reached[0])
        {
            return false;
        }

        return needed[0] == LevelCondition
            ? int.Parse(reached[1], CultureInfo.InvariantCulture) >= int.Parse(needed[1], CultureInfo.InvariantCulture)
            : needed.Length == 1 || task == value;
    }

    private static IEnumerator<Wait> TriggerGuide(DRUnlockSystem row)
    {
        // Gives the HUD one frame to appear. If it is still hidden then, the guide is dropped,
        // though the feature stays open and RestoreGuide can offer it again.
        if (!GameEntry.UI.IsUIFormShow(UIFormId.MainForm))
        {
            yield return Wait.NextFrame;
        }

        if (GameEntry.UI.IsUIFormShow(UIFormId.MainForm))
        {
            UIStateManger.Instance.PushState(UIStateType.CheckGuideState, $"3&{row.Id}");
        }
    }

    private void CheckUnlock(object? condition)
    {
        // FindAll builds a separate list, which lets UnlockSystem remove rows from the waiting
        // list during the loop.
        var earned = _waitUnlockSystem.FindAll(row => CanUnlock(row.Unlock, (string)condition!));
        foreach (var row in earned)
        {
            UnlockSystem(row);
            StartRoutine(TriggerGuide(row));
        }

        if (earned.Count > 0)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.UnlockSystem);
        }
    }

    private void UnlockSystem(DRUnlockSystem row)
    {
        if (IsUnlock(row.Id))
        {
            return;
        }

        // Recorded before the pass manager is called, so IsUnlock already answers true during that
        // call.
        Saved.User.unlockSystem.Add(row.Id);
        _waitUnlockSystem.Remove(row);
        if (row.Id == Feature.SeasonPass)
        {
            PassManager.Instance.CheckUnlock();
        }
    }
}
