/*
 * Sets up a node in one chained expression. Each call writes straight to the holder's node and
 * hands the same holder back, so nothing is stored or put off until a final step. Calls take
 * effect in the order written: a repeated setter overwrites the earlier value, while With and
 * Having add to what the node already has.
 */
namespace Hearthlow.Engine;

/// <summary>The words that views are written in. Each returns what it was called on, with its type.</summary>
public static class NodeBuilding
{
    extension<T>(T holder)
        where T : INodeHolder
    {
        public T At(float x, float y) => holder.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            holder.Node.Position = position;
            return holder;
        }

        public T Sized(float width, float height) => holder.Sized(new Vector2(width, height));

        public T Sized(Vector2 size)
        {
            holder.Node.Size = size;
            return holder;
        }

        public T Pivoted(float x, float y)
        {
            holder.Node.Pivot = new Vector2(x, y);
            return holder;
        }

        // Replaces the scale instead of multiplying it: Scaled(2) and then Scaled(3) leaves 3 on
        // both axes, not 6.
        public T Scaled(float scale) => holder.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            holder.Node.Scale = new Vector2(x, y);
            return holder;
        }

        public T Rotated(float degrees)
        {
            holder.Node.Rotation = degrees;
            return holder;
        }

        public T Faded(float opacity)
        {
            holder.Node.Opacity = opacity;
            return holder;
        }

        // Layer and order are replaced as one key, so leaving out the order after an earlier
        // Sorted(layer, 5) puts it back to 0.
        public T Sorted(Layer layer, int order = 0)
        {
            holder.Node.Sort = new SortKey(layer, order);
            return holder;
        }

        public T AtDepth(int depth)
        {
            holder.Node.Depth = depth;
            return holder;
        }

        public T Named(string name)
        {
            holder.Node.Name = name;
            return holder;
        }

        public T Tagged(string tag)
        {
            holder.Node.Tag = tag;
            return holder;
        }

        /// <summary>Switches the node on or off.</summary>
        public T Show(bool shown = true)
        {
            holder.Node.Active = shown;
            return holder;
        }

        public T Hide() => holder.Show(false);

        /// <summary>Appends children, skipping nulls.</summary>
        public T With(params IEnumerable<INodeHolder?> children)
        {
            foreach (var child in children)
            {
                // A null skips the whole call, so a view can pass a child conditionally. Children
                // are attached in the order given.
                child?.Node.SetParent(holder.Node);
            }

            return holder;
        }

        /// <summary>Puts a further component on the same node.</summary>
        public T Having(Component component)
        {
            // The chain goes on with the holder, so keep the component in a variable if it is
            // needed later.
            holder.Node.Add(component);
            return holder;
        }
    }
}
