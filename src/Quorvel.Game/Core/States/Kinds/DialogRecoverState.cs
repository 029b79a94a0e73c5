namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Brings back the screens that a level-up had hidden.</summary>
public sealed class DialogRecoverState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        DialogManager.Instance.RecoverAllLoadedUIForms(0f);
        Exit();
    }
}
