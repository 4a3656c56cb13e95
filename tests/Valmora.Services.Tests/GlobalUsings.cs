// The class GameCenter lives in the namespace of the same name, and the tests' own GameCenter namespace would be
// found before either; the tests name the class through this alias only.
global using GameCenterFacade = Orvo.GameCenter.GameCenter;
