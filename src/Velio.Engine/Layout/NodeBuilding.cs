namespace Velio.Engine;

/// <summary>The words in which layouts are written. Each changes a node and returns it, so that they chain.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node With(params Component[] components)
        {
            foreach (var component in components)
                node.AddComponent(component);
            return node;
        }

        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.AddChild(child);
            return node;
        }

        /// <summary>Adjusts a component that the node already has.</summary>
        public Node Configure<T>(Action<T> configure) where T : class
        {
            configure(node.Get<T>());
            return node;
        }

        /// <summary>Names the node in passing, for a component further up that needs it.</summary>
        public Node As(out Node self) => self = node;

        public Node As<T>(out T component) where T : class
        {
            component = node.Get<T>();
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Hidden()
        {
            node.SetActive(false);
            return node;
        }

        public Node Sized(float width, float height)
        {
            node.SizeDelta = new Vector2(width, height);
            return node;
        }

        public Node Sized(float side) => node.Sized(side, side);

        /// <summary>Moves the pivot to this offset from the anchors: by default, from the parent's centre.</summary>
        public Node At(float x, float y)
        {
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Lays the node's own <paramref name="point"/> on the parent's, then shifts it (X right, Y up).</summary>
        public Node Pin(Vector2 point, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = node.Pivot = point;
            return node.At(x, y);
        }

        public Node PivotAt(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        /// <summary>Stretches over the parent.</summary>
        public Node Fill(Insets margin = default)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.OffsetMin = new Vector2(margin.Left, margin.Bottom);
            node.OffsetMax = new Vector2(-margin.Right, -margin.Top);
            return node;
        }

        /// <summary>Stretches across the parent as a band at its top, centre or bottom.</summary>
        public Node Band(Vector2 edge, float height, float y = 0, float sideMargin = 0)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (new(0, edge.Y), new(1, edge.Y), new(0.5f, edge.Y));
            return node.Sized(-2 * sideMargin, height).At(0, y);
        }

        public Node Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public Node Scaled(float x, float? y = null)
        {
            node.Scale = new Vector2(x, y ?? x);
            return node;
        }

        /// <summary>Lines the children up from left to right.</summary>
        public Node Row(float gap, params IEnumerable<Node> children) =>
            node.With(new StackLayout { Axis = Axis.Horizontal, Spacing = gap }).Holding(children);

        /// <summary>Lines the children up from top to bottom.</summary>
        public Node Column(float gap, params IEnumerable<Node> children) =>
            node.With(new StackLayout { Axis = Axis.Vertical, Spacing = gap }).Holding(children);

        public Node Grid(int columns, Vector2 cell, Vector2 gap, params IEnumerable<Node> children) =>
            node.With(new GridLayout { Columns = columns, CellSize = cell, Spacing = gap }).Holding(children);

        public Node Padded(Insets padding) => node.Configure<LayoutGroup>(group => group.Padding = padding);

        /// <summary>Gives the children the whole width of a column, or the whole height of a row.</summary>
        public Node StretchChildren() => node.Configure<StackLayout>(stack => stack.StretchChildren = true);

        /// <summary>Takes a share of the room that the other children of a row or column leave.</summary>
        public Node Grow(float share = 1) => node.With(new LayoutItem { Grow = share });

        public Node OutsideLayout() => node.With(new LayoutItem { Ignore = true });

        /// <summary>Takes the width that the node's text, row, column or grid needs.</summary>
        public Node FitWidth() => node.Fitted(fitter => fitter.Horizontal = FitMode.Preferred);

        public Node FitHeight() => node.Fitted(fitter => fitter.Vertical = FitMode.Preferred);

        public Node FitContent() => node.FitWidth().FitHeight();

        private Node Fitted(Action<SizeFitter> configure)
        {
            configure(node.TryGet<SizeFitter>() ?? node.AddComponent(new SizeFitter()));
            return node;
        }
    }
}
