namespace Tarnwick.Shell;

/// <summary>A piece of a start screen: it leaves the full screen and leads to other screen sets.</summary>
public abstract class StartScreenHelper : Controller
{
    public void loadScen(string name) => Stage.Current.Load(name);

    protected override void Start() => Stage.Current.IsFullScreen = false;
}
