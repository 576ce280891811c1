namespace Curavo.Game.Foundation;

/// <summary>The members of <see cref="Utils"/> that lift nodes above an overlay, to single them out.</summary>
public static class LiftUtils
{
    extension(Utils)
    {
        /// <summary>Either moves the nodes under <paramref name="over"/>, or sorts them in place from an order upwards.</summary>
        public static List<GameObjectWithParent> SetGameObjectOver(
            IEnumerable<Node> allGameObject, Node? over, bool moveObject, string sortingLayerName, int sortingOrder)
        {
            var records = allGameObject.Select(node => new GameObjectWithParent(node)).ToList();
            foreach (var record in records)
            {
                if (moveObject)
                {
                    record.MoveUnder(over ?? throw new ArgumentNullException(nameof(over)));
                }
                else
                {
                    record.SortAbove(sortingLayerName, sortingOrder++);
                }
            }

            return records;
        }

        public static void SetGameObjectOverBack(IEnumerable<GameObjectWithParent>? records)
        {
            // Last first, so that a node listed twice ends as it began.
            foreach (var record in records?.Reverse() ?? [])
            {
                record.PutBack();
            }
        }
    }
}
