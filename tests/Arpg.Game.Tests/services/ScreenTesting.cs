/*
 * Gives tests a host from which single widgets can be made: NewHost registers texts and templates,
 * and Make then instantiates a template by name and returns the wanted component.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests.services;

/// <summary>A headless host with the shipped texts and the shared screen templates.</summary>
internal static class ScreenTesting
{
    public static EngineHost NewHost(int seed = 1, bool art = false)
    {
        var host = new EngineHost(new EngineHostOptions { Seed = seed, RethrowComponentExceptions = true });
        LocalizationResources.Register(host);
        // Reads the sheets registered just above, so it has to follow them.
        MN_Local.Read("01_UI/Localization");
        if (art)
        {
            ArtCatalog.RegisterAll(host);
        }

        FrameworkTemplates.Register(host);
        return host;
    }

    public static T Make<T>(EngineHost host, string name, Transform? parent = null) where T : class =>
        host.Instantiate(FrameworkTemplates.Prefabs + name, parent)!.GetComponent<T>()!;
}
