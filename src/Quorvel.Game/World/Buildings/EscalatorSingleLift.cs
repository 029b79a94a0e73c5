namespace Quorvel.Game.World.Buildings;

/// <summary>One step of an escalator: it runs to the end, lets its rider off and jumps back to the start.</summary>
public sealed class EscalatorSingleLift : Component
{
    private const float SingleMoveTime = 0.3f;
    private const float PlayerMoveTime = 0.5f;

    [FromContent] private Node _liftNode = null!;

    private Escalator _escalator = null!;
    private Action<EscalatorSingleLift>? _moveEndCallBack;
    private Vector3 _startPos;
    private Vector3 _endPos;
    private Vector3 _startMovePos;
    private int _totalCount;
    private int _index;
    private float _totalMoveTime;
    private float _moveTime;
    private PlayerBase? _player;
    private Node? _oriPlayerParent;
    private Tween? _boarding;

    public void Init(Escalator escalator, int index, Vector3 startPos, Vector3 endPos, int totalCount, Action<EscalatorSingleLift> callback)
    {
        (_escalator, _index, _startPos, _endPos, _totalCount, _moveEndCallBack) = (escalator, index, startPos, endPos, totalCount, callback);
        Node.Position = Vector3.Lerp(endPos, startPos, Mathx.Clamp01((float)index / totalCount));
        DoMove();
    }

    public void SetPlayer(PlayerBase player)
    {
        _player = player;
        _oriPlayerParent = player.Node.Parent;
        player.Node.SetParent(_liftNode);
        _boarding = player.Node.TweenLocalPosition(Vector3.Zero, PlayerMoveTime);
        player.Node.Forward = -_escalator.DestinationTransform!.Forward;
    }

    /// <summary>Lets a character off that has been sent elsewhere during its ride.</summary>
    public void ClearPlayer(NPC npc)
    {
        _escalator.RemoveFromQueue(npc);
        if (_player == npc)
        {
            _player = null;
            npc.Node.SetParent(_oriPlayerParent);
        }

        // Stepping off in the usual way would drag it back from wherever it is put next.
        npc.Node.KillTweens();
        npc.Node.Position = _escalator.EndPos.Position;
    }

    protected override void OnUpdate()
    {
        _moveTime += Time.Delta;
        if (_moveTime > _totalMoveTime)
        {
            MoveEnd();
        }
        else
        {
            Node.Position = Vector3.Lerp(_startMovePos, _endPos, _totalMoveTime > 0f ? Mathx.Clamp01(_moveTime / _totalMoveTime) : 1f);
        }
    }

    private void DoMove()
    {
        _moveTime -= _totalMoveTime;
        _totalMoveTime = SingleMoveTime * _index;
        _startMovePos = Node.Position;
    }

    private void MoveEnd()
    {
        ResetPlayer();
        Node.Position = _startPos;
        _index = _totalCount;
        _moveEndCallBack?.Invoke(this);
        DoMove();
    }

    private void ResetPlayer()
    {
        // A guest who was sent home in mid-ride is back in the pool, and no longer this step's to set down.
        if (_player != null && _player.Node.Parent == _liftNode)
        {
            PlayerMoveEnd(_player);
        }

        _player = null;
    }

    private void PlayerMoveEnd(PlayerBase player)
    {
        _boarding?.Kill();
        player.Node.SetParent(_oriPlayerParent);
        player.Node.TweenPosition(_escalator.EndPos.Position, PlayerMoveTime).OnComplete(() =>
        {
            if (player is NPC npc)
            {
                _escalator.RemoveFromQueue(npc);
                _escalator.ProcessFinish(npc, ProcessResult.Success);
            }

            player.MoveByEscalatorEnd();
        });
    }
}
