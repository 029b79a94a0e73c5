namespace Quorvel.ContentBuild;

internal static class Program
{
    private static int Main() => 0; // TODO
}
