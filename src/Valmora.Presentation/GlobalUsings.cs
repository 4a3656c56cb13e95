// The constant table Pellan.Scenes shares its name with the engine's scene functions; presentation code names the
// engine's class through this alias only.
global using EngineScenes = Valmora.Engine.Scenes;
