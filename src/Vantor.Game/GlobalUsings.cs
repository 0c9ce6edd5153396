global using AdsManagement;
