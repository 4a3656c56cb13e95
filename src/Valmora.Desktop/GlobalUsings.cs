// The game's assemblies bring a scene-name table and a native-bridge namespace of their own into the global
// namespace, where they would win over the engine's; the engine's are named through these aliases.
global using EngineNativeBridge = Valmora.Engine.NativeBridge;
global using EngineScenes = Valmora.Engine.Scenes;
