using SirenStreet.Desktop;

namespace SirenStreet.Playtest;

internal static class Program
{
    private const string Usage = """
        ./playtest gallery DIR [SHEET…]
        """;

    private static int Main(string[] words)
    {
        try
        {
            var arguments = new Arguments(words.Skip(1));
            return words.FirstOrDefault() switch
            {
                "gallery" => GalleryCommand.Run(arguments),
                _ => throw new PlaytestFailure(Usage),
            };
        }
        catch (Exception error) when (error is PlaytestFailure or StartupException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
