/*
 * Shows one of two nodes by comparing its own id with the one last given to Refresh. A click
 * changes nothing here: it only reports the id, and the look follows when Refresh is called.
 */
namespace Quorvel.Game.Core.Widgets;

/// <summary>One of a group of buttons, of which exactly one is selected.</summary>
public class SelectBtn : Component
{
    [FromContent] public Node? selectGameObject;
    [FromContent] public Node? normalGameObject;

    private string _id = "";
    /// <summary>
    /// Null until the first Refresh, so until then the button counts as not selected.
    /// </summary>
    private string? _selectId;
    private Action<string>? _callback;

    public virtual void Init(string id, Action<string>? callback) => (_id, _callback) = (id, callback);

    public void Refresh(string selectId)
    {
        _selectId = selectId;
        RefreshState();
    }

    public void RefreshState()
    {
        selectGameObject?.SetActive(IsSelect());
        normalGameObject?.SetActive(!IsSelect());
    }

    public bool IsSelect() => _id == _selectId;

    public void OnClickBtn()
    {
        if (!IsSelect())
        {
            _callback?.Invoke(_id);
        }
    }
}
