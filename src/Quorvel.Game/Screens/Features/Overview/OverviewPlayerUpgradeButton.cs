/*
 * Groups the parts of a payment button for OverviewUpgradeItem, which sets its text and
 * visibility; SetUnlocked keeps the button's response to taps in step with the grey of both
 * images.
 */
namespace Quorvel.Game.Screens.Features.Overview;

/// <summary>One way to pay on an upgrade row.</summary>
public sealed class OverviewPlayerUpgradeButton : Component
{
    [FromContent] public Button button = null!;
    [FromContent] public Image buttonImage = null!;
    [FromContent] public Image iconImage = null!;
    [FromContent] public Label text = null!;

    public void SetUnlocked(bool unlocked)
    {
        button.Interactable = unlocked;
        buttonImage.IsGrey = iconImage.IsGrey = !unlocked;
    }
}
