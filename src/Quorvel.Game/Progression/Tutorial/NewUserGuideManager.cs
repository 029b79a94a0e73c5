namespace Quorvel.Game.Progression.Tutorial;

/// <summary>Runs the tutorial.</summary>
public sealed class NewUserGuideManager : SceneSingleton<NewUserGuideManager>
{
    public bool IsGuideStep(int stepId) => false; // TODO

    public bool IsGuide(int guideId) => false; // TODO

    public bool GuideIsFinish(int guideId) => false; // TODO

    public void FinishGuide(int guideId)
    {
        // TODO
    }

    public void FinishCurrentGuide()
    {
        // TODO
    }

    public void InitGuide() { } // TODO

    public bool IsGuideFinished(int guideId) => false; // TODO

    public int CurrentGuideId => -1; // TODO

    public int CurrentStep => 0; // TODO

    public DRGuideStep? PurchaseArrowStep => null; // TODO

    public bool RestoringPurchaseDetails => false; // TODO

    public void Restore() { } // TODO

    public bool IsSoftGuide(int guideId) => false; // TODO

    public void ShowActiveSoftGuideArrow(int guideId) { } // TODO
}
