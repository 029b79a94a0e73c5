namespace Quorvel.Framework.Quests;

/// <summary>The string channel between the game and its quests. Delivery is synchronous, and a listener may send in turn.</summary>
public static class QuestChannel
{
    private static readonly List<Registration> Registrations = [];

    static QuestChannel() => Statics.OnReset(Registrations.Clear);

    /// <summary>Registers for one message name; an empty parameter stands for every parameter.</summary>
    public static void Listen(IQuestListener listener, string name, string parameter = "")
    {
        if (!Registrations.Exists(known => ReferenceEquals(known.Listener, listener) && known.Name == name && known.Parameter == parameter))
        {
            Registrations.Add(new Registration(listener, name, parameter));
        }
    }

    /// <summary>Ends the listener's registrations for that name, or all of them.</summary>
    public static void StopListening(IQuestListener listener, string? name = null) =>
        Registrations.RemoveAll(known => ReferenceEquals(known.Listener, listener) && (name == null || known.Name == name));

    public static void Send(object? sender, string name, string parameter = "", params object?[] values)
    {
        var message = new QuestMessage(sender, name, parameter, values);

        // Who begins to listen because of this message must not be answered by it too.
        foreach (var registration in Registrations.FindAll(known => known.Hears(message)))
        {
            if (Registrations.Contains(registration))
            {
                Log.Guard(() => registration.Listener.OnMessage(message));
            }
        }
    }

    private sealed class Registration(IQuestListener listener, string name, string parameter)
    {
        public IQuestListener Listener => listener;

        public string Name => name;

        public string Parameter => parameter;

        public bool Hears(QuestMessage message) => message.Name == name && (parameter.Length == 0 || parameter == message.Parameter);
    }
}
