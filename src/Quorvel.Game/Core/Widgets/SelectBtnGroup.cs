/*
 * Wraps each button's callback, so that a click passes the chosen id to the whole group before the
 * caller's own action runs.
 */
namespace Quorvel.Game.Core.Widgets;

/// <summary>Keeps one of its buttons selected.</summary>
public sealed class SelectBtnGroup : Component
{
    private readonly List<SelectBtn> _btnList = [];

    public void AddBtn(Node button, string id, Action<string>? callback)
    {
        var selectBtn = button.Require<SelectBtn>();
        _btnList.Add(selectBtn);
        selectBtn.Init(id, chosen =>
        {
            RefreshBtnList(chosen);
            callback?.Invoke(chosen);
        });
    }

    /// <summary>
    /// An id that no button has leaves them all unselected.
    /// </summary>
    public void RefreshBtnList(string key) => _btnList.ForEach(button => button.Refresh(key));
}
