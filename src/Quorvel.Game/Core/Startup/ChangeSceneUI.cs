/*
 * Shows a bar with a percentage. Opened with a float, the form shows that value at once; otherwise
 * it starts empty, and StartLoading fills it frame by frame over _duration seconds.
 */
namespace Quorvel.Game.Core.Startup;

/// <summary>A plain loading bar that shows the value it is opened with, or fills over a fixed time.</summary>
public sealed class ChangeSceneUI : ScreenForm
{
    [FromContent] private Label _progressText = null!;
    [FromContent] private Image _slider = null!;
    [FromContent] private float _duration = 1f;

    public void StartLoading() => StartRoutine(Fill());

    public void SetProgress(float value)
    {
        // The cast cuts off the fraction, so 0.876 shows as 87%.
        _progressText.Text = $"{(int)(value * 100f)}%";
        _slider.FillAmount = value;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Only a boxed float matches; an int or a double would leave the bar empty.
        if (userData is float value)
        {
            SetProgress(value);
        }
        else
        {
            _slider.FillAmount = 0f;
            _progressText.Text = "";
        }
    }

    private IEnumerator<Wait> Fill()
    {
        for (var time = 0f; time < _duration;)
        {
            time += Time.Delta;
            SetProgress(time / _duration);
            yield return Wait.EndOfFrame;
        }
    }
}
