namespace Quorvel.Engine.Animation;

/// <summary>A node that clips move, turn, scale or hide, measured from the pose it was built in.</summary>
internal sealed class Joint(Node node)
{
    private const int Move = 0;
    private const int Turn = 3;
    private const int Scale = 6;
    private const int Active = 9;

    private readonly int[] _channels = [.. Channel.PoseProperties.Select(_ => -1)];
    private readonly Quaternion _restRotation = node.LocalRotation;
    private readonly Vector3 _restScale = node.LocalScale;
    private Vector3 _restPosition = node.LocalPosition;
    private Vector3 _lastPosition = node.LocalPosition;

    /// <summary>Lets a channel drive a pose property, and answers its value at rest.</summary>
    public float Connect(int property, int channel)
    {
        _channels[property] = channel;
        return property < Scale || (property == Active && !node.IsActiveSelf) ? 0f : 1f;
    }

    public void Apply(float[] values)
    {
        if (node == null)
        {
            return;
        }

        if (Read(values, Move, 0f) is { } offset)
        {
            // Layout may have moved the node since; its resting place moves along.
            _restPosition += node.LocalPosition - _lastPosition;
            node.LocalPosition = _lastPosition = _restPosition + offset;
        }

        if (Read(values, Turn, 0f) is { } turn)
        {
            node.LocalRotation = _restRotation * Quaternion.Euler(turn.X, turn.Y, turn.Z);
        }

        if (Read(values, Scale, 1f) is { } scale)
        {
            node.LocalScale = _restScale * scale;
        }

        if (_channels[Active] >= 0)
        {
            node.SetActive(values[_channels[Active]] >= 0.5f);
        }
    }

    // What no clip touches is left to the game's own code.
    private Vector3? Read(float[] values, int first, float rest)
    {
        (int x, int y, int z) = (_channels[first], _channels[first + 1], _channels[first + 2]);
        return x < 0 && y < 0 && z < 0 ? null : new Vector3(x < 0 ? rest : values[x], y < 0 ? rest : values[y], z < 0 ? rest : values[z]);
    }
}
