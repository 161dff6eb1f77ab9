namespace Tarnwick.Tests.Support;

/// <summary>
/// Answers the screen that an exercise page shows, by taps. A subclass is all that a template needs to be played.
/// </summary>
public abstract class TemplatePlayer
{
    static readonly TemplatePlayer[] All =
    [
        .. typeof(TemplatePlayer).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TemplatePlayer)))
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
            .Select(type => (TemplatePlayer)Activator.CreateInstance(type)!),
    ];

    /// <summary>The player of the page's own class, or else of its nearest base class.</summary>
    public static TemplatePlayer For(ITraningAndTest page)
    {
        for (var type = page.GetType(); type is not null; type = type.BaseType)
            if (Array.Find(All, player => player.PageType == type) is { } player)
                return player;
        throw new InvalidOperationException($"No {nameof(TemplatePlayer)} plays {page.GetType().Name}.");
    }

    protected abstract Type PageType { get; }

    public abstract void Answer(AppDriver app, ITraningAndTest page, bool right);
}

/// <summary>Plays <typeparamref name="TPage"/> and the pages derived from it.</summary>
public abstract class TemplatePlayer<TPage> : TemplatePlayer where TPage : ITraningAndTest
{
    protected sealed override Type PageType => typeof(TPage);

    public sealed override void Answer(AppDriver app, ITraningAndTest page, bool right) => Answer(app, (TPage)page, right);

    /// <summary>Answers every question on the screen: all of them right, or all of them wrong.</summary>
    protected abstract void Answer(AppDriver app, TPage page, bool right);
}
