namespace Quorvel.Game.Core.Dialogs;

public sealed partial class DialogManager
{
    /// <summary>A request for a payment screen, which a guest who leaves early can withdraw until the screen is open.</summary>
    public sealed class PendingDialog(object? userData)
    {
        public object? UserData { get; } = userData;

        public Action? OnCancelled { get; set; }

        public int? SerialId { get; internal set; }

        public bool Cancelled { get; private set; }

        /// <summary>False when it is too late, because the screen is open.</summary>
        public bool TryCancel()
        {
            if (Cancelled)
            {
                return true;
            }

            if (SerialId is { } serialId)
            {
                if (GameEntry.UI.HasUIForm(serialId))
                {
                    return false;
                }

                if (GameEntry.UI.IsLoadingUIForm(serialId))
                {
                    GameEntry.UI.CloseUIForm(serialId);
                }

                Existing?.OnFormClosed(serialId);
            }

            Cancelled = true;
            var callback = OnCancelled;
            OnCancelled = null;
            callback?.Invoke();
            return true;
        }
    }
}
