using System.Reflection;
using Avalonia.LogicalTree;

namespace Tarnwick.Platform;

/// <summary>
/// A piece of screen with behaviour. It wakes once, starts on the frame after it is first shown, updates while
/// it is shown and loses its routines when it is hidden. Taking it off its parent destroys it.
/// </summary>
public class Controller : Border
{
    static readonly Dictionary<Type, bool> UpdatingTypes = [];

    readonly List<Routine> mRoutines = [];
    IDisposable? mUpdates;
    bool mIsAwake;
    bool mHasStarted;

    static Controller() => IsVisibleProperty.Changed.AddClassHandler<Control>((control, _) => RefreshFrom(control));

    /// <summary>True while it and everything around it is visible, covered or not.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The screen set that holds this controller. Not to be read in a constructor.</summary>
    public ScreenSet Screens => this.FindLogicalAncestorOfType<ScreenSet>() ?? Stage.Current.Screens;

    /// <summary>Once, when its screen set is active, also if it is hidden.</summary>
    protected virtual void Awake() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void Start() { }

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    /// <summary>Once per frame while shown. Overriding it keeps the loop from sleeping, so prefer a routine.</summary>
    protected virtual void Update() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Runs the steps until they end or this controller is hidden. A hidden controller starts nothing.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsShown)
        {
            routine.Stop();
            return routine;
        }
        mRoutines.RemoveAll(other => other.IsDone);
        mRoutines.Add(routine);
        return FrameLoop.Current.Start(routine);
    }

    protected void StopRoutines()
    {
        mRoutines.ForEach(routine => routine.Stop());
        mRoutines.Clear();
    }

    protected override void OnAttachedToLogicalTree(LogicalTreeAttachmentEventArgs e)
    {
        base.OnAttachedToLogicalTree(e);
        Refresh();
    }

    protected override void OnDetachedFromLogicalTree(LogicalTreeAttachmentEventArgs e)
    {
        base.OnDetachedFromLogicalTree(e);
        SetShown(false);
        if (mIsAwake)
            FrameLoop.Current.Guard(OnDestroyed);
        mIsAwake = false;
    }

    internal static void RefreshFrom(Control root)
    {
        if (root.TemplatedParent is not null || !((ILogical)root).IsAttachedToLogicalTree)
            return;
        foreach (var controller in root.GetSelfAndLogicalDescendants().OfType<Controller>().ToArray())
            controller.Refresh();
    }

    /// <summary>For base classes, so that a screen need not call its base's <see cref="OnShown"/>.</summary>
    private protected virtual void ShownChanged() { }

    void Refresh()
    {
        if (!((ILogical)this).IsAttachedToLogicalTree || this.FindLogicalAncestorOfType<ScreenSet>() is { IsActive: false })
            return;
        if (!mIsAwake)
        {
            mIsAwake = true;
            FrameLoop.Current.Guard(Awake);
        }
        SetShown(this.GetSelfAndLogicalAncestors().All(owner => owner is not Visual { IsVisible: false }));
    }

    void SetShown(bool shown)
    {
        if (shown == IsShown)
            return;
        IsShown = shown;
        ShownChanged();
        if (shown)
            FrameLoop.Current.Post(BeginFrames);
        else
            EndFrames();
        FrameLoop.Current.Guard(shown ? OnShown : OnHidden);
    }

    void BeginFrames()
    {
        if (IsShown && !mHasStarted)
        {
            mHasStarted = true;
            FrameLoop.Current.Guard(Start);
        }
        if (IsShown && OverridesUpdate())
            mUpdates ??= FrameLoop.Current.EveryFrame(Update);
    }

    void EndFrames()
    {
        mUpdates?.Dispose();
        mUpdates = null;
        StopRoutines();
    }

    bool OverridesUpdate()
    {
        if (!UpdatingTypes.TryGetValue(GetType(), out var overrides))
        {
            var update = GetType().GetMethod(nameof(Update), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            UpdatingTypes[GetType()] = overrides = update!.DeclaringType != typeof(Controller);
        }
        return overrides;
    }
}
