namespace Quorvel.Framework.Components;

/// <summary>The debugger window in its least form: a frame-rate and memory read-out that the debug mode switches on.</summary>
public sealed class DebugWindow : FrameworkComponent
{
    private const float SampleSeconds = 0.5f;
    private const long BytesPerMegabyte = 1024 * 1024;

    [FromContent] private Node? _window;
    private float _seconds;
    private int _frames;

    /// <summary>Raised twice a second while the window shows, with the text to display.</summary>
    public event Action<string>? Sampled;

    public bool ActiveWindow
    {
        get;
        set
        {
            field = value;
            _window?.SetActive(value);
        }
    }

    protected override void OnUpdate()
    {
        if (!ActiveWindow)
        {
            return;
        }

        _frames++;
        _seconds += Time.RealDelta;
        if (_seconds >= SampleSeconds)
        {
            Sampled?.Invoke($"{(int)MathF.Round(_frames / _seconds)} fps  {GC.GetTotalMemory(false) / BytesPerMegabyte} MB");
            _frames = 0;
            _seconds = 0f;
        }
    }
}
