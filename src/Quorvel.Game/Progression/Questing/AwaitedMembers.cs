namespace Quorvel.Game.Progression.Questing;

// TODO: delete each block once its type has these members itself.
internal static class AwaitedMembers
{
    extension(SpendMoneyPoint pad)
    {

        public void SetTableId(int id) { }

        public void SetQuestId(string id) { }

        public void AddCompleteListener(Action action) { }

        public void AddMoneyListener(Action<int> action) { }

        public void Restore() { }
    }

    extension(MapArea area)
    {
        public Node? FollowGameObject => null;
    }
}
