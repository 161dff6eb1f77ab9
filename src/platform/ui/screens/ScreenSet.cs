namespace Tarnwick.Platform;

/// <summary>Screens and services that live and end together. The stage shows one set at a time.</summary>
public abstract class ScreenSet : Panel
{
    readonly List<Routine> mRoutines = [];

    protected ScreenSet() => IsVisible = false;

    /// <summary>False while the set is being built or held back, and again once it has been replaced.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Raised just before the set is replaced or the window closes: the last moment to send what is waiting.</summary>
    public event Action? Ending;

    /// <summary>Builds the set, one step per frame while it loads in the background.</summary>
    protected internal abstract IReadOnlyList<Action> BuildSteps { get; }

    /// <summary>The set's one <typeparamref name="T"/>, which is built when it is first asked for.</summary>
    public T Get<T>() where T : Control, new()
    {
        if (Find<T>() is { } existing)
            return existing;
        var added = new T();
        Children.Add(added);
        return added;
    }

    /// <summary>The set's one <typeparamref name="T"/> if it has been built.</summary>
    public T? Find<T>() where T : Control => (T?)Children.FirstOrDefault(child => child.GetType() == typeof(T));

    /// <summary>Runs steps that must go on whichever panel is shown. They end with the set.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        mRoutines.RemoveAll(other => other.IsDone);
        mRoutines.Add(routine);
        return FrameLoop.Current.Start(routine);
    }

    /// <summary>Runs when all controllers have woken and before any is shown.</summary>
    protected virtual void OnActivated() { }

    internal void Activate()
    {
        IsActive = true;
        Controller.RefreshFrom(this);
        OnActivated();
        IsVisible = true;
    }

    internal void End()
    {
        if (Ending is not null)
            FrameLoop.Current.Guard(Ending);
        mRoutines.ForEach(routine => routine.Stop());
        IsActive = false;
    }
}
