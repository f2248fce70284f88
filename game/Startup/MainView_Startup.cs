namespace Velmora.Quillmates;

public partial class MainView
{
    // Placeholder until the home screen lands: the start-up calls it once the home screen exists.
    public void Initialize()
    {
    }
}
