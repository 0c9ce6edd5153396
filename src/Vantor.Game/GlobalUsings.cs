global using AdsManagement;
global using Vantor.Helpers;
