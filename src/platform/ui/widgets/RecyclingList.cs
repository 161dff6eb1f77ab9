using Avalonia.Controls.Presenters;
using Avalonia.Controls.Templates;

namespace Tarnwick.Platform;

/// <summary>A long list inside a scroll view. Only the rows in view exist; one that leaves takes the next item.</summary>
public class RecyclingList : ItemsControl
{
    readonly Dictionary<Type, RowKind> mKinds = [];

    public RecyclingList()
    {
        ItemsPanel = new FuncTemplate<Panel?>(() => new VirtualizingStackPanel());
        Template = new FuncControlTemplate<RecyclingList>((_, names) =>
            new ItemsPresenter { Name = "PART_ItemsPresenter", ItemsPanel = ItemsPanel }.RegisterInNameScope(names));
    }

    /// <summary>Says which row shows items of a type. <paramref name="fill"/> must undo what an earlier item left.</summary>
    public void Shows<TItem, TRow>(Action<TRow, TItem> fill) where TRow : Control, new() =>
        mKinds[typeof(TItem)] = new(() => new TRow(), (row, item) => fill((TRow)row, (TItem)item));

    protected override bool NeedsContainerOverride(object? item, int index, out object? recycleKey)
    {
        recycleKey = item!.GetType();
        return true;
    }

    protected override Control CreateContainerForItemOverride(object? item, int index, object? recycleKey) =>
        mKinds[item!.GetType()].Make();

    protected override void PrepareContainerForItemOverride(Control container, object? item, int index) =>
        mKinds[item!.GetType()].Fill(container, item);

    sealed record RowKind(Func<Control> Make, Action<Control, object> Fill);
}
