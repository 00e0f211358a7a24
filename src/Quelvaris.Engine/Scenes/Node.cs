namespace Quelvaris.Engine.Scenes;

/// <summary>A thing in the world's tree: it has a place, may hold children, and may behave and draw.</summary>
public partial class Node
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = "";

    /// <summary>The world that was current when the node was built, the only one that it can join.</summary>
    public World World { get; }

    public Node? Parent { get; private set; }

    /// <summary>The children, from the one drawn first to the one drawn last.</summary>
    public IReadOnlyList<Node> Children => children;

    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees from the x axis towards the y axis.</summary>
    public float Rotation { get; set; }

    /// <summary>Among siblings a higher order is drawn later; equal orders are drawn as they were added.</summary>
    public int Order
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            BringToFront();
        }
    }

    public Matrix3x2 LocalTransform
    {
        get
        {
            var transform = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            transform.Translation = Position;
            return transform;
        }
    }

    public Matrix3x2 GlobalTransform => Parent is null ? LocalTransform : LocalTransform * Parent.GlobalTransform;

    /// <summary>The position on the screen or, below an arena view, in the arena.</summary>
    public Vector2 GlobalPosition
    {
        get => Parent is null ? Position : Vector2.Transform(Position, Parent.GlobalTransform);
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 ToLocal(Vector2 globalPoint) =>
        Matrix3x2.Invert(GlobalTransform, out Matrix3x2 inverse) ? Vector2.Transform(globalPoint, inverse) : Vector2.NaN;

    /// <summary>Takes the child from its former parent, if any. A child that joins the world here is created.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        Insert(child);
        if (isInWorld)
            child.JoinWorld();
        return child;
    }

    /// <summary>Moves the node to another parent without moving it on the screen.</summary>
    public void Reparent(Node parent)
    {
        Vector2 place = GlobalPosition;
        parent.Add(this);
        GlobalPosition = place;
    }

    /// <summary>Draws the node after all its siblings of the same order.</summary>
    public void BringToFront()
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.Insert(this);
    }

    public T? FindAncestor<T>()
        where T : Node => Parent as T ?? Parent?.FindAncestor<T>();

    /// <summary>Everything below this node, in drawing order.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    private void Insert(Node child)
    {
        int index = children.Count;
        while (index > 0 && children[index - 1].Order > child.Order)
            index--;
        children.Insert(index, child);
    }
}
