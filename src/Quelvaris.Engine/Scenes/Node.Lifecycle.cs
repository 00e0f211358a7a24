namespace Quelvaris.Engine.Scenes;

/// <summary>
/// A node's life: built (the constructor only lays it out and asks for its art), created when it joins the world,
/// active while it and all its ancestors are shown, destroyed.
/// </summary>
public partial class Node
{
    private bool isInWorld;
    private bool isCreated;
    private bool hadFirstFrame;
    private bool isDying;

    public Node()
        : this(World.Current)
    {
    }

    private Node(World world) => World = world;

    /// <summary>The node's own switch. A hidden node and all below it are not stepped, drawn or touched.</summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool AwaitsFirstFrame => IsActive && !hadFirstFrame;

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Removes the node and all below it for good. Each hears of it while all of them can still be reached.</summary>
    public void Destroy() => DestroyTogether([this]);

    public void DestroyChildren() => DestroyTogether([.. children]);

    /// <summary>Destroys several trees as one, so that their nodes can still reach each other in OnDestroy.</summary>
    public static void DestroyTogether(params ReadOnlySpan<Node> nodes)
    {
        foreach (Node node in nodes)
            node.AnnounceDestruction();
        foreach (Node node in nodes)
        {
            node.Parent?.children.Remove(node);
            node.Parent = null;
            node.LeaveWorld();
        }
    }

    internal static Node RootOf(World world) => new(world) { isInWorld = true, isCreated = true, IsActive = true };

    internal void RunFirstFrame()
    {
        hadFirstFrame = true;
        OnFirstFrame();
    }

    /// <summary>Runs once when the node joins the world, shown or not; a parent goes before its children.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs each time the node becomes active, the first time right after <see cref="OnCreate"/>.</summary>
    protected virtual void OnShow()
    {
    }

    /// <summary>Runs once, at the start of the first frame in which the node is active, before any of its steps.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Runs each time the node stops being active, short of its destruction.</summary>
    protected virtual void OnHide()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void JoinWorld()
    {
        isInWorld = true;
        if (isCreated)
        {
            RefreshActivity();
            return;
        }

        isCreated = true;
        bool isActive = IsActive = IsShown && Parent is { IsActive: true };
        World.Guard(static node => node.OnCreate(), this);
        if (isActive && IsActive)
            Activate();
        foreach (Node child in children.ToArray())
        {
            if (child.Parent == this && !child.isCreated && !IsDestroyed)
                child.JoinWorld();
        }
    }

    private void RefreshActivity()
    {
        bool isActive = isInWorld && IsShown && Parent is { IsActive: true };
        if (isActive == IsActive)
            return;
        IsActive = isActive;
        if (isActive)
        {
            Activate();
        }
        else
        {
            StopRoutines();
            OnHide();
        }

        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            child.RefreshActivity();

            // A child that reordered or removed itself has shifted its siblings, so the round starts again.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private void Activate()
    {
        if (!hadFirstFrame)
            World.AwaitFirstFrame(this);
        OnShow();
    }

    private void AnnounceDestruction()
    {
        if (isDying)
            return;
        isDying = true;
        if (isCreated)
            World.Guard(static node => node.OnDestroy(), this);
        foreach (Node child in children.ToArray())
            child.AnnounceDestruction();
    }

    private void LeaveWorld()
    {
        IsDestroyed = true;
        IsActive = isInWorld = false;
        StopRoutines();
        foreach (Node child in children)
            child.LeaveWorld();
    }
}
