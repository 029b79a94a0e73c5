namespace Quorvel.Engine.UI;

/// <summary>The interface's view of nodes and components.</summary>
public static class UINodes
{
    extension(Node node)
    {
        /// <summary>The node's rectangle; a node without one gets one that fills its parent.</summary>
        public UIRect Rect => node.GetOrAdd<UIRect>();

        /// <summary>A node waiting for its destruction takes no room, so a list can be emptied and refilled in one frame.</summary>
        internal bool TakesPart => node.IsActiveSelf && !node.IsDoomed;

        /// <summary>The node's local transform, seen from the front.</summary>
        internal Matrix3x2 FlatMatrix
        {
            get
            {
                var (scale, position) = (node.LocalScale, node.LocalPosition);
                if (node.LocalRotation.IsIdentity)
                {
                    return new Matrix3x2(scale.X, 0f, 0f, scale.Y, position.X, position.Y);
                }

                var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
                return new Matrix3x2(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, position.X, position.Y);
            }
        }
    }

    extension(Component component)
    {
        /// <summary>The rectangle of the component's node.</summary>
        public UIRect Rect => component.Node.Rect;
    }
}
