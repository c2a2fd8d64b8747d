/*
 * Finds the checkout by walking up from the program's own folder, not the working directory, and
 * builds the content, source and text paths from its root.
 */
namespace Lumenfall.Tools.Content;

/// <summary>Where the content and its sources lie in the checkout that this program was built in.</summary>
public static class ContentFolders
{
    public static string Content => Path.Combine(Checkout(), "content");

    public static string Tables => Path.Combine(Content, "LogicData");

    public static string Code => Path.Combine(Checkout(), "src");

    public static string Texts => Path.Combine(Checkout(), "tools", "content", "texts");

    private static string Checkout()
    {
        // Parent is null above the drive root, which ends the search; the nearest folder holding
        // the solution file wins.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lumenfall.slnx"))) return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tools must run from a checkout: no Lumenfall.slnx lies above them.");
    }
}
