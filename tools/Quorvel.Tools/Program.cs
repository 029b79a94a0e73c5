namespace Quorvel.Tools;

internal static class Program
{
    private static int Main() => 0; // TODO
}
