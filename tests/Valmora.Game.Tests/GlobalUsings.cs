// The engine's NativeBridge class is hidden by the services' namespace of the same name, and the class GameCenter
// lives in the namespace of that name; tests name both through these aliases only.
// The game's achievement and leaderboard kinds share their names with the framework's storage-backed kinds in
// Orvo.GameCenter; game code means its own wherever both namespaces are in use.
global using Achievement = Pellan.Achievement;
global using EngineNativeBridge = Valmora.Engine.NativeBridge;
global using GameCenterFacade = Orvo.GameCenter.GameCenter;
global using Leaderboard = Pellan.Leaderboard;
