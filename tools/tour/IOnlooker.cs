using Lumenfall.Desktop;
using Lumenfall.Desktop.Text;
using Lumenfall.Engine;

namespace Lumenfall.Tools.Tours;

/// <summary>Whoever is taken on a tour, and looks at the thread's current world wherever it stops.</summary>
public interface IOnlooker
{
    Typesetter Typesetter { get; }

    void Shoot(string name);

    /// <summary>Looks at a screen that differs from one already shot only in its words.</summary>
    void Read(string name);
}

/// <summary>Saves each shot as a picture: a screen under its class's name, others as "list-name.png".</summary>
internal sealed class Photographer(Studio studio, string folder, string listName) : IOnlooker
{
    public Typesetter Typesetter => studio.Typesetter;

    public void Shoot(string name)
    {
        string path = Path.Combine(folder, TourCatalogue.SubjectOf(name) is null ? $"{listName}-{name}.png" : $"{name}.png");
        studio.Save(World.Current, path);
        Console.WriteLine(path);
    }

    public void Read(string name)
    {
    }
}
