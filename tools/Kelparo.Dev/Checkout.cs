/*
 * Finds the checkout by climbing from the running program's folder until one contains
 * Kelparo.slnx; running out of parents throws, so the result is never null.
 */
namespace Kelparo.Dev;

/// <summary>The source tree that the tools were built in.</summary>
public static class Checkout
{
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Kelparo.slnx")))
            {
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tools must run from within a checkout.");
            }

            return folder.FullName;
        }
    }
}
