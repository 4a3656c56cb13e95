// The constant table Scenes (the game's scene names) shares its name with the engine's scene functions and, being
// in the global namespace, wins over the engine's; presentation code names the engine's class through this alias.
global using EngineScenes = Valmora.Engine.Scenes;

// Inside the namespace Pellan a bare `Action` names the action root, never the callback type: callbacks are written
// `SystemAction`, and the root is always written `Pellan.Action`, so neither twin wins by accident.
global using SystemAction = System.Action;
