/*
 * Ties each channel of an animation set to a joint or a component member, then writes poses
 * through those ties. The constructor finds the nodes, connects the channels and records their
 * rest values. Each Pose builds one value per channel from rest, clip and fade, and only then
 * hands them to the joints and members. BeginFade must come before the poses that blend, as it
 * stores the values they blend from.
 */
namespace Quorvel.Engine.Animation;

/// <summary>The channels of an animation set tied to the nodes and components of one object.</summary>
internal sealed class Puppet
{
    private readonly List<Joint> _joints = [];
    private readonly List<(int Channel, MemberLink Link)> _members = [];
    /// <summary>
    /// Indexed by channel number, like the two arrays below. A channel that could not be bound
    /// keeps 0 here.
    /// </summary>
    private readonly float[] _rest;
    private readonly float[] _values;
    private readonly float[] _fadeFrom;

    public Puppet(AnimationSet set, Node root)
    {
        _rest = new float[set.Channels.Count];
        // Grouping by target means one node search and one joint for all channels of a node.
        foreach (IGrouping<string, int> channels in Enumerable.Range(0, _rest.Length).GroupBy(index => set.Channels[index].Target))
        {
            Node? node = FindTarget(root, channels.Key);
            Joint? joint = node is null ? null : new Joint(node);
            foreach (int index in channels)
            {
                if (node is null || !Connect(node, joint!, set.Channels[index].Property, index))
                {
                    Unbound.Add(set.Channels[index].ToString());
                }
            }

            if (joint is not null)
            {
                _joints.Add(joint);
            }
        }

        // Copied only once Connect has filled the rest values, so a fade begun before any pose
        // starts from rest.
        _values = [.. _rest];
        _fadeFrom = [.. _rest];
    }

    public List<string> Unbound { get; } = [];

    /// <summary>Keeps the present pose as the one to fade from, so a fade may be interrupted by another.</summary>
    public void BeginFade() => _values.CopyTo(_fadeFrom, 0);

    /// <summary>Shows a clip at a share of its length. What the clip does not key goes back to rest.</summary>
    public void Pose(Clip? clip, float time, float weight)
    {
        _rest.CopyTo(_values, 0);
        if (clip is not null)
        {
            foreach ((int channel, KeyCurve curve) in clip.Curves)
            {
                _values[channel] = curve.At(time);
            }
        }

        // A weight of 1 or more skips the blend. At 0.25, a channel fading from 0 to 8 gets 2.
        for (int i = 0; weight < 1f && i < _values.Length; i++)
        {
            _values[i] = float.Lerp(_fadeFrom[i], _values[i], weight);
        }

        foreach (Joint joint in _joints)
        {
            joint.Apply(_values);
        }

        foreach ((int channel, MemberLink link) in _members)
        {
            link.Value = _values[channel];
        }
    }

    private static Node? FindTarget(Node root, string target) => target == "." ? root : root.Find(target) ?? root.FindDeep(target);

    /// <summary>
    /// Pose properties are matched first, so a component member is looked up only for other names.
    /// The value found at this moment becomes the channel's rest.
    /// </summary>
    private bool Connect(Node node, Joint joint, string property, int channel)
    {
        int poseProperty = Array.IndexOf(Channel.PoseProperties, property);
        if (poseProperty >= 0)
        {
            _rest[channel] = joint.Connect(poseProperty, channel);
            return true;
        }

        if (MemberLink.Find(node, property) is not { } link)
        {
            return false;
        }

        _rest[channel] = link.Value;
        _members.Add((channel, link));
        return true;
    }
}
