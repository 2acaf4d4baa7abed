/*
 * Supplies the tutorial's event names: TutorialEventCall sends the member's own name as text, so
 * renaming a member changes what analytics receives.
 */
namespace Tarnfield.Game;

/// <summary>The steps of the guides, as analytics hears of them.</summary>
public enum TutorialEvents
{
    T_Started, T_FuelPumpPicked, T_VehicleReached, T_FuelingStarted, T_FuelingCompleted, T_EnteredShop, T_LoggedinComputer,
    T_FuelSupplyOrdered, T_EnteredMarket, T_MarketItemsSelected, T_MarketItemsOrdered, T_ComputerExit, T_LowFuelAlertClicked,
    /// <summary>
    /// T_Completed must stay the last step of the first guide, because TutorialEventCall adds the
    /// guide number to every member up to it.
    /// </summary>
    T_LowFuelAlertCompleted, T_FuelSupplyDelivered, T_Completed, T2_Started, T2_EnteredShop, T2_ScanningStarted,
    T2_ScanningCompleted, T2_Completed, T3_Started, T3_BoosterActivated, T3_BoosterEnds, T3_Completed, T4_Started, T4_R_Entered,
    T4_R_Race_Started, T4_R_Race_Win, T4_R_Race_Lose, T4_R_Completed, T5_Started, T5_LS_LogoSelected, T5_LS_NameEntered,
    T5_LS_LogoAndNameApplied, T5_LS_LogoMenuOpened, T5_LS_Completed, T6_Started, T6_A_Open, T6_A_Claimed, T6_A_Completed,
}
