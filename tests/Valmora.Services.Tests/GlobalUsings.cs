// Names hidden by namespaces or types of the same name, named here through aliases only: the engine's NativeBridge
// class (hidden by the utility bridge's NativeBridge namespace), the engine's scene functions (hidden by the game's
// scene-name table) and the class GameCenter (which lives in the namespace of the same name, behind the tests' own
// GameCenter namespace).
global using EngineNativeBridge = Valmora.Engine.NativeBridge;
global using EngineScenes = Valmora.Engine.Scenes;
global using GameCenterFacade = Orvo.GameCenter.GameCenter;
