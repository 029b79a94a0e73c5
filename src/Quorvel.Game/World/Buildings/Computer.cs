/*
 * Opens the goods screen in ResumeProgress once the apple shelf guide is finished or while the
 * first order guide is running, and clears the guide arrow from the serving spot. OnCreate hangs
 * two guides on that same spot, and the start of the first one builds the desk.
 */
namespace Quorvel.Game.World.Buildings;

/// <summary>The desk where goods are ordered.</summary>
public sealed class Computer : Building
{
    private const int FirstOrderGuideId = 1;

    public override BuildingType GetRoomType() => BuildingType.Computer;

    public override void ResumeProgress()
    {
        NewUserGuideManager guides = NewUserGuideManager.Instance;
        // With neither condition met the call does nothing, and the arrow message is not sent.
        if (guides.GuideIsFinish(PlayerController.FirstAppleShelfGuideId) || guides.IsGuide(FirstOrderGuideId))
        {
            ServePoint?.PlayWorkingAnim();
            GameEntry.UI.OpenUIForm(UIFormId.GoodsUI);
            MessageSystemManager.Instance.SendMessage(EventMessageType.HideGuideArrowEvent, ServePoint?.Node);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GuideComponent firstOrder = Node.Add<GuideComponent>();
        firstOrder.Init(ServePoint?.Node, "#guide_goods", "Goods", true, 0f);
        firstOrder.OnGuideStartAction += Build;
        Node.Add<GuideComponent>().Init(ServePoint?.Node, "#guide_licence", "Licence", true, 0f);
    }
}
