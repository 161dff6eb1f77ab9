using System.Collections.Specialized;
using Avalonia.Layout;
using Avalonia.LogicalTree;

namespace Tarnwick.Theme;

/// <summary>The blue bar with the title and the way back. A child given to it stands at its right end.</summary>
public partial class TopBar : Grid
{
    public TopBar()
    {
        InitializeComponent();
        Children.CollectionChanged += PlaceAtEnd;
    }

    /// <summary>The back button or the back key. Without a handler, the sheet around the bar closes.</summary>
    public event Action? Back;

    public string Title
    {
        get => mTitle.Text ?? "";
        set => mTitle.Text = value;
    }

    void GoBack()
    {
        if (Back is not null)
            Back();
        else
            this.FindLogicalAncestorOfType<Cover>()?.Close();
    }

    static void PlaceAtEnd(object? sender, NotifyCollectionChangedEventArgs change)
    {
        foreach (var child in change.NewItems?.OfType<Control>() ?? [])
        {
            SetColumn(child, 2);
            child.HorizontalAlignment = HorizontalAlignment.Right;
            child.VerticalAlignment = VerticalAlignment.Center;
            child.Margin = new Thickness(0, 0, 40, 0);
            if (child is Button button)
                button.Foreground = Brushes.White;
        }
    }
}
