namespace Quorvel.Game.Screens.Main.Payment;

/// <summary>One note or coin of the change, flying between the drawer and the tray.</summary>
public sealed class GiveChangeItem : Component
{
    [FromContent] private Image _image = null!;
    [FromContent] private Label _text = null!;

    /// <summary>The largest tilt of a note, in degrees.</summary>
    [FromContent] private float _euler = 45f;
    [FromContent] private float _aniTime = 0.2f;

    /// <summary>The size of a piece that lies in the tray.</summary>
    [FromContent] private float _scale = 0.8f;

    /// <summary>How far from the middle of the tray a coin may land.</summary>
    [FromContent] private float _radius = 30f;

    private Vector3 _oriPos;
    private Tween? _sequence;

    /// <summary>Takes the look of a key's icon and flies from there into the tray.</summary>
    public void Refresh(Image icon, Node tray)
    {
        _oriPos = icon.Node.Position;
        _image.Sprite = icon.Sprite;
        _image.SetNativeSize();
        _text.Text = icon.Node.Find("Num")!.Require<Label>().Text;
        Node.SetParent(tray);
        Node.SetAsLastSibling();
        Node.LocalScale = Vector3.One;
        Node.LocalEulerAngles = Vector3.Zero;
        Node.Position = _oriPos;
        Node.SetActive(true);
        PlayShowAni();
    }

    public void Revert(bool animated, Action<GiveChangeItem> callback)
    {
        if (animated)
        {
            PlayAni(Node.Parent!.ToLocal(_oriPos), 0f, 1f, PutAway);
        }
        else
        {
            PutAway();
        }

        void PutAway()
        {
            Node.SetActive(false);
            callback(this);
        }
    }

    private void PlayShowAni()
    {
        var isNote = _text.Text.Length == 0;
        PlayAni(isNote ? Vector3.Zero : ScatteredPlace(), isNote ? Rng.Range(-_euler, _euler) : 0f, _scale, null);
    }

    private Vector3 ScatteredPlace()
    {
        var x = Rng.Range(-_radius, _radius);
        var distance = Rng.Range(Math.Abs(x), _radius);
        var y = MathF.Sqrt(Math.Max(0f, (distance * distance) - (x * x)));
        return new Vector3(x, Rng.Range(0, 2) == 1 ? -y : y, 0f);
    }

    private void PlayAni(Vector3 position, float tilt, float scale, Action? callback)
    {
        _sequence?.Kill();
        _sequence = Tween.Sequence()
            .Then(Node.TweenLocalPosition(position, _aniTime))
            .With(Node.TweenLocalRotation(new Vector3(0f, 0f, tilt), _aniTime))
            .With(Node.TweenScale(scale, _aniTime))
            .For(this)
            .OnComplete(callback);
    }
}
