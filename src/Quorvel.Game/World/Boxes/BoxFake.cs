namespace Quorvel.Game.World.Boxes;

/// <summary>Stands in for a box that one-key stocking has already moved, and fades away once the camera is looking.</summary>
public sealed class BoxFake : Box
{
    private const float FadeTime = 1f;

    private float _doHideRemainTime = -1f;
    private int _oriBoxGeneration;

    /// <summary>The real box that kept some of its goods and takes over again after the fade.</summary>
    public Box? OriBox { get; private set; }

    public override bool Fake => true;

    private Box? LinkedBox => OriBox != null && OriBox.Generation == _oriBoxGeneration ? OriBox : null;

    public override void Init(GoodsData goodsData, List<int>? skin, int count)
    {
        _doHideRemainTime = -1f;
        SetRigidbodyEnable(false);
        ShowClosed(goodsData);
        SetAlpha(1f);
        GoodsIcon.Node.SetActive(true);
    }

    public void SetOriBox(Box? box)
    {
        OriBox = box;
        _oriBoxGeneration = box?.Generation ?? 0;
    }

    /// <summary>Fades after a delay, and tells whether the box will then fade back in.</summary>
    public bool DoHide(float delay)
    {
        _doHideRemainTime = delay;
        if (delay <= 0f)
        {
            StartRoutine(PlayHideAni());
        }

        return OriBox != null;
    }

    public override void Release()
    {
        OriBox = null;
        base.Release();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_doHideRemainTime > 0f && (_doHideRemainTime -= Time.Delta) <= 0f)
        {
            StartRoutine(PlayHideAni());
        }
    }

    private IEnumerator<Wait> PlayHideAni()
    {
        LinkedBox?.Node.SetActive(false);
        yield return Wait.For(Fade(1f, 0f));
        if (LinkedBox != null)
        {
            yield return Wait.For(Fade(0f, 1f));
            LinkedBox?.Node.SetActive(true);
        }

        BoxManager.Instance.Release(this);
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        for (float elapsed = 0f; elapsed < FadeTime; elapsed += Time.Delta)
        {
            SetAlpha(Mathx.Lerp(from, to, elapsed / FadeTime));
            yield return Wait.NextFrame;
        }

        SetAlpha(to);
    }

    private void SetAlpha(float alpha)
    {
        StaticObject.Require<MeshView>().Material.SetFloat("_Alpha", alpha);
        GoodsIcon.Color = GoodsIcon.Color.WithAlpha(alpha);
    }
}
