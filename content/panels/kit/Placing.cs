namespace Bonkyard.Content;

/// <summary>Changes to a widget, each of which gives it back. One that is placed by hand leaves its parent's row or column.</summary>
public static class Placing
{
    extension(RectNode node)
    {
        /// <summary>Puts its centre at an offset from its parent's centre; y runs up.</summary>
        public RectNode At(float x, float y) => node.At(Alignment.Center, x, y);

        /// <summary>Puts its centre at an offset from a corner or an edge of its parent; y runs up.</summary>
        public RectNode At(Alignment anchor, float x, float y)
        {
            node.GetOrAdd<IgnoreLayout>();
            node.AnchorMin = node.AnchorMax = anchor.Fraction;
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Tucks it into a corner or against an edge of its parent, so far in. That side becomes its pivot.</summary>
        public RectNode Pin(Alignment side, float x = Kit.Margin, float y = Kit.Margin)
        {
            var inwards = (Vector2.One - 2 * side.Fraction) * new Vector2(x, y);
            node.Pivot = side.Fraction;
            return node.At(side, inwards.X, inwards.Y);
        }

        /// <summary>Covers its parent but for an inset, also when the parent changes its size.</summary>
        public RectNode Cover(float inset = 0) => node.Cover(new Padding(inset));

        public RectNode Cover(Padding inset)
        {
            node.GetOrAdd<IgnoreLayout>();
            node.Stretch();
            node.OffsetMin = new Vector2(inset.Left, inset.Bottom);
            node.OffsetMax = -new Vector2(inset.Right, inset.Top);
            return node;
        }

        /// <summary>Fixes its size; a row, column or card then no longer fits itself to what it holds.</summary>
        public RectNode Sized(float width, float height)
        {
            node.Get<LayoutGroup>()?.FitHeight = false;
            node.Size = node.Size with { Y = height };
            return node.Wide(width);
        }

        public RectNode Wide(float width)
        {
            node.Get<LayoutGroup>()?.FitWidth = false;
            node.Size = node.Size with { X = width };
            return node;
        }

        /// <summary>Sets the gap between the children of a row, column or card.</summary>
        public RectNode Spaced(float gap)
        {
            node.Needs<LineLayout>().Spacing = gap;
            return node;
        }

        public RectNode Padded(Padding padding)
        {
            node.Needs<LayoutGroup>().Padding = padding;
            return node;
        }

        public RectNode Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Gives another name to a node inside, where a view knows it by one of its own.</summary>
        public RectNode Renaming(string from, string to)
        {
            (node.FindBelow(from) ?? throw new ContentException($"There is no '{from}' in '{node.Name}' to rename.")).Name = to;
            return node;
        }

        /// <summary>For text that may hold what a player typed: tags in it are shown, not obeyed.</summary>
        public RectNode Plain()
        {
            node.Needs<Text>().Rich = false;
            return node;
        }

        /// <summary>A long text shrinks rather than wraps.</summary>
        public RectNode OnOneLine()
        {
            node.Needs<Text>().Wrap = false;
            return node;
        }

        public RectNode Hidden()
        {
            node.SetActive(false);
            return node;
        }

        public RectNode Tinted(Color color)
        {
            node.Needs<Graphic>().Color = color;
            return node;
        }

        /// <summary>Makes its picture stop the pointer. Buttons, cards, scroll views and backdrops already do.</summary>
        public RectNode Solid()
        {
            node.Needs<Graphic>().RaycastTarget = true;
            return node;
        }

        /// <summary>Anticlockwise.</summary>
        public RectNode Tilted(float degrees)
        {
            node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.DegToRad);
            return node;
        }

        /// <summary>Mirrors it from left to right, for the other side's bar, head or arrow.</summary>
        public RectNode Flipped() => node.Scaled(-1, 1);

        public RectNode Scaled(float x, float y)
        {
            node.LocalScale *= new Vector3(x, y, 1);
            return node;
        }

        /// <summary>Adds nodes as its children, later ones in front, and components as its own.</summary>
        public RectNode Holding(params IEnumerable<EngineObject> contents)
        {
            foreach (var content in contents)
            {
                if (content is Node child)
                    child.SetParent(node, keepWorld: false);
                else
                    node.Add(content as Component ?? throw new ContentException($"'{node.Name}' cannot hold {content}"));
            }

            return node;
        }

        private T Needs<T>() where T : Component =>
            node.Get<T>() ?? throw new ContentException($"the node '{node.Name}' has no {typeof(T).Name}");
    }
}
