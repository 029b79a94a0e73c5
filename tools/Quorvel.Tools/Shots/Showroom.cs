namespace Quorvel.Tools.Shots;

/// <summary>The store that every picture starts from: some days old, stocked and staffed, with nothing on screen but the HUD.</summary>
public static class Showroom
{
    private const int Level = 8;
    private const int Day = 9;
    private const int Cents = 84_250;
    private const int Diamonds = 135;

    /// <summary>Turns a new game into the showroom; its saves then start it again.</summary>
    public static void Furnish(GameRun game)
    {
        game.UntilPlaying().SkipWelcome().SetUpStore(Level);
        var (user, store) = (Saved.User, Saved.Store);
        (user.Diamond, user.named) = (Diamonds, true);
        (store.day, store.money) = (Day, Cents);
        store.exp = LevelManager.Instance.GetMaxExp(store.id, Level) * 3 / 5;
        foreach (var feature in Table.All<DRUnlockSystem>())
        {
            UnlockSystemManager.Instance.UnlockSystem(feature.Id);
        }
    }

    /// <summary>Sends away the offers that greet a returning player.</summary>
    public static void ClearScreen(GameRun game)
    {
        UIStateManger.Instance.Clear(clearCurrent: true);
        game.Run(0.5f);
        foreach (var form in GameEntry.UI.GetAllLoadedUIForms().Where(form => form.UIGroup.Name == Constant.UIGroup.Dialog).ToList())
        {
            GameEntry.UI.CloseUIForm(form);
        }

        game.Step();
    }
}
