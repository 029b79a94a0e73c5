namespace Quorvel.Framework.Components;

/// <summary>The debugger window in its least form: a frame-rate and memory read-out that the debug mode switches on.</summary>
public sealed class DebugWindow : FrameworkComponent
{
    private const float SampleSeconds = 0.5f;
    private const long BytesPerMegabyte = 1024 * 1024;

    [FromContent] private Label? _readout;
    private float _seconds;
    private int _frames;

    public bool ActiveWindow
    {
        get;
        set
        {
            field = value;
            _readout?.Node.SetActive(value);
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
            _readout?.Text = $"{(int)MathF.Round(_frames / _seconds)} fps  {GC.GetTotalMemory(false) / BytesPerMegabyte} MB";
            _frames = 0;
            _seconds = 0f;
        }
    }
}
