namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>A bubble that hangs over an object of the store.</summary>
public class Panel : LocalizationItem
{
    private const float HeadClearance = 1f;

    private Canvas _parentCanvas = null!;
    private PlayerBase? _character;

    public Node? Owner { get; private set; }

    /// <summary>The height over an owner that is not a character.</summary>
    protected float UpOffset { get; set; } = 1f;

    public virtual void Init(Canvas canvas, Node owner)
    {
        _parentCanvas = canvas;
        Owner = owner;
        _character = owner.Get<PlayerBase>();
        SetPosition();
    }

    /// <returns>False if the bubble insists on staying.</returns>
    public virtual bool Hide(bool force)
    {
        Node.SetActive(false);
        return true;
    }

    /// <summary>No owner stands for any owner.</summary>
    public virtual bool CheckOwner(Node? owner) => owner is null || ReferenceEquals(owner, Owner);

    public bool Refresh()
    {
        if (Node.IsActive)
        {
            SetPosition();
        }

        return Node.IsActive;
    }

    public void SetPosition()
    {
        if (Owner == null || Camera.Main is not { } camera)
        {
            return;
        }

        Vector3 anchor = _character?.Head is { } head ? head.Position + (Vector3.UnitY * HeadClearance) : Owner.Position + (Vector3.UnitY * UpOffset);
        Vector3 onScreen = camera.WorldToScreen(anchor);
        if (_parentCanvas.Node.Rect.TryScreenToLocal(new Vector2(onScreen.X, onScreen.Y), out Vector2 local))
        {
            Node.LocalPosition = new Vector3(local, 0f);
        }
    }

    /// <summary>Goes back to the pool, unless <see cref="Hide"/> refuses.</summary>
    protected void Dismiss(PanelType type) => GameEntry.Panel.HidePanel(type, Owner);
}
