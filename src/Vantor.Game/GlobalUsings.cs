global using AdsManagement;
global using Vantor.Helpers;
global using Vantor.InputControllers;
global using Vantor.Scene;
global using Vantor.Scene.MainScene;
global using Vantor.Scene.MainScene.UI;
global using Vantor.UI;
