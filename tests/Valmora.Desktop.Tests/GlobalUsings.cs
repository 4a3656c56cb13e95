// The class GameCenter lives in the namespace of the same name, and the game brings a scene-name table into the
// global namespace; the tests name the class and the engine's scene functions through these aliases only.
global using EngineScenes = Valmora.Engine.Scenes;
global using GameCenterFacade = Orvo.GameCenter.GameCenter;
