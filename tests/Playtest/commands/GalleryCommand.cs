/*
 * Draws the wanted sheets, or all of them when none is named, into one folder. Names are checked
 * before the folder is made, so a mistyped one leaves nothing behind. Each sheet begins with its
 * own App.Start on a shared host.
 */
namespace SirenStreet.Playtest;

internal static class GalleryCommand
{
    public static int Run(Arguments arguments)
    {
        if (arguments.Words is not [var folder, .. var wanted])
            throw new PlaytestFailure("gallery needs a folder.");

        List<GallerySheet> sheets = Discover.All<GallerySheet>();
        if (wanted.Except(sheets.Select(sheet => sheet.Name)).FirstOrDefault() is { } unknown)
            throw new PlaytestFailure($"There is no sheet {unknown}: {string.Join(' ', sheets.Select(s => s.Name))}");

        Directory.CreateDirectory(folder);
        using var darkroom = new Darkroom();
        using var data = new ScratchFolder();
        var host = new Host
        {
            Preferences = new MemoryPreferences(),
            DataFolder = data.Path,
            Clock = new SimulatedClock(),
            Seed = 1,
        };

        var tally = new Tally();
        foreach (GallerySheet sheet in sheets.Where(sheet => wanted.Count == 0 || wanted.Contains(sheet.Name)))
        {
            App.Start(host);
            var studio = new Studio(darkroom, sheet, folder);
            tally.Try(sheet.Name, () => sheet.Fill(studio));
            // Saving stands outside the tally's Try, so an exception here ends the command instead
            // of counting against the sheet.
            studio.Save();
        }

        return tally.Close();
    }
}
