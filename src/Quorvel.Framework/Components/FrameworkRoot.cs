namespace Quorvel.Framework.Components;

/// <summary>The framework's base component: game speed and the loader that serves every other component.</summary>
public sealed class FrameworkRoot : FrameworkComponent
{
    private const float NormalSpeed = 1f;

    public IResourceHelper? ResourceHelper { get; set; }

    public float GameSpeed
    {
        get => Time.Scale;
        set => Time.Scale = Math.Max(0f, value);
    }

    public void ResetNormalGameSpeed() => GameSpeed = NormalSpeed;
}
