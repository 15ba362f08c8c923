using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Session;

public static class SessionAccess
{
    extension(World world)
    {
        /// <summary>The game's run-wide state in this world, made on first use.</summary>
        public GameSession Session => world.Services.Get<GameSession>();
    }
}
