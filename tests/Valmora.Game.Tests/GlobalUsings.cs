// The engine's NativeBridge class is hidden by the services' namespace of the same name, the class GameCenter lives
// in the namespace of that name, and the game's achievement and leaderboard kinds share their names with the
// framework's storage-backed kinds in Orvo.GameCenter; tests name all four through these aliases only.
global using Achievement = Pellan.Achievement;
global using EngineNativeBridge = Valmora.Engine.NativeBridge;
global using GameCenterFacade = Orvo.GameCenter.GameCenter;
global using Leaderboard = Pellan.Leaderboard;
