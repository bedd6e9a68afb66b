#:project ../src/Petalworks.Game/Petalworks.Game.csproj

// Writes a save of location 0 at a chosen stage of play, for screenshots and frame-time measurements.
//
//   dotnet run tools/PrepareSave.cs -- DIR [--lines N] [--level L] [--stages L] [--managers] [--cash C] [--gems G]
//
// --lines N   lines 1..N bought (blocks lifted) at --level L (default 30 at 500)
// --stages L  lift and shop level (default 1500)
// --managers  a manager in every stage's slot
// --cash C    soft coins, --gems G hard currency
// Run it from inside the repository: it reads content/ like the game does.
using System.Globalization;
using Petalworks.Core;
using Petalworks.Core.Simulation;
using Petalworks.Locations;
using Petalworks.Online.Analytics;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;

if (args.Length == 0 || args[0].StartsWith('-'))
{
    Console.Error.WriteLine("usage: dotnet run tools/PrepareSave.cs -- DIR [--lines N] [--level L] [--stages L] [--managers] [--cash C] [--gems G]");
    return 2;
}

var folder = Path.GetFullPath(args[0]);
var lines = Number("--lines", 30);
var level = Number("--level", 500);
var stages = Number("--stages", 1500);
var cash = Number("--cash", 1e12);
var gems = Number("--gems", 500);
var managers = args.Contains("--managers");
Directory.CreateDirectory(folder);

var contentFolder = ContentFolder.Locate();
// The save is stamped with the real time, so the game opens on it without an offline-income popup.
using (var host = new HeadlessHost(DateTimeOffset.Now))
using (var session = LocationSession.Start(host, folder, ContentPack.Load(contentFolder), LocationContent.Load(contentFolder, 0), new MemoryAnalyticsRecorder()))
{
    var game = session.Game;
    foreach (var slot in game.linesManager.lines.Take((int)lines))
    {
        slot.IsUnlocked = true;
        slot.LineLevel = (int)level;
    }

    game.liftController.Level = (int)stages;
    game.towerController.Level = (int)stages;
    game.linesManager.RefreshLines();
    host.StepFrames(2);
    if (managers)
    {
        new ManagerHiring(game).PlaceBest();
    }

    PlayerData.SoftCash = cash;
    PlayerData.HardCash = (int)gems;
    host.StepSeconds(1);
}

Console.WriteLine($"Prepared {folder}: {lines} lines at level {level}, lift and shop at {stages}{(managers ? ", managers everywhere" : "")}");
return 0;

double Number(string name, double fallback)
{
    var i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? double.Parse(args[i + 1], CultureInfo.InvariantCulture) : fallback;
}
