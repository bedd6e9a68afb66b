using Petalworks.Desktop.Art;
using Petalworks.Desktop.Audio;
using Petalworks.Desktop.Cli;
using Petalworks.Desktop.Drawing;

namespace Petalworks.Desktop.Host;

/// <summary>What the window hands to the screen it runs.</summary>
internal sealed record HostServices(Renderer Renderer, ArtLibrary Art, ISoundPlayer Sound, LaunchOptions Options);
