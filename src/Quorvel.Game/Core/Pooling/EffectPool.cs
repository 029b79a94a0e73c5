namespace Quorvel.Game.Core.Pooling;

/// <summary>Short-lived visual effects of one kind.</summary>
public class EffectPool : Component
{
    [FromContent] private string _templatePath = "";
    private NodePool _pool = null!;

    /// <summary>Puts an effect at the parent's origin. With a show time it returns by itself.</summary>
    public virtual Node GetFromPool(Node parent, float showTime = 0f)
    {
        var effect = _pool.Take(parent);
        effect.LocalScale = Vector3.One;
        effect.LocalPosition = Vector3.Zero;
        effect.LocalRotation = Quaternion.Identity;
        if (showTime > 0f)
        {
            Timer.Instance.DoTask(() => ReturnToPool(effect), showTime);
        }

        return effect;
    }

    public void ReturnToPool(Node effect)
    {
        effect.SetParent(Node);
        _pool.Return(effect);
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        _pool = new NodePool(_templatePath);
    }
}
