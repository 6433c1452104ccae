using Content;
using Content.Services;
using Sandbox;

namespace Workbench.Play;

public static class SandboxSetup
{
    /// <summary>How to start an edition against a sandbox that has been started, on the game's manual clock.</summary>
    public static GameSetup For(this SandboxServers sandbox, Edition edition) => new()
    {
        Edition = edition,
        Settings = SettingsFile.Read(sandbox.SettingsPath),
        Prepare = sandbox.FollowGameClock,
    };
}
