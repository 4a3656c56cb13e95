// The engine's NativeBridge class is hidden by the services' namespace of the same name, the engine's scene
// functions by the presentation's scene-name table, and the class GameCenter lives in the namespace of that name;
// tests name all three through these aliases only.
global using EngineNativeBridge = Valmora.Engine.NativeBridge;
global using EngineScenes = Valmora.Engine.Scenes;
global using GameCenterFacade = Orvo.GameCenter.GameCenter;
