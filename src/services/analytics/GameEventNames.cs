namespace Pelorix.Services;

// The constants' names are sent to the analytics as the names of events and parameters.

/// <summary>The start of a ride in each mode.</summary>
public enum mode
{
    police_start,
    career_start,
    dirt_start,
    parkour_start,
}

/// <summary>The steps of the tutorial, and the things that a new player does for the first time.</summary>
public enum Tutorials
{
    tut_step_1,
    tut_step_2,
    tut_step_3,
    tut_step_4,
    first_confirm_age,
    first_confirm_language,
    first_done_wait_age,
    first_done_wait_language,
    tut_home,
    first_choose_language,
    first_click_shop_model,
    first_click_shop_bike,
    first_click_buy_bike,
    first_click_buy_model,
    first_click_item_bike,
    first_click_item_model,
}

/// <summary>How long a new player has stayed.</summary>
public enum TE_status
{
    Played_10s,
    Played_20s,
    Played_30s,
    Played_45s,
    Played_60s,
    Played_90s,
    Played_120s,
    Played_180s,
    Played_300s,
    Played_600s,
}

/// <summary>Events that say what happened in their parameters.</summary>
public enum FireBaseEventName
{
    Screen_Lobby,
    Order_status,
    Bike_status,
    ads_status,
    TE_status,
}

/// <summary>The camera that the player switched to.</summary>
public enum camType
{
    camera_third_person,
    camera_three_quarter,
    camera_first_person,
}

/// <summary>The answers to the request for a rating.</summary>
public enum rateTrack
{
    btn_rate,
    btn_quit_rate,
}

/// <summary>The language that the player chose.</summary>
public enum language
{
    english,
    portugues,
    espanol,
}

/// <summary>What the player did in a parkour level.</summary>
public enum parkour_event
{
    retry,
    give_up,
    home,
    next,
    claim,
    retry_challenge,
    give_up_challenge,
    claim_challenge,
    start_game,
    end,
}

/// <summary>Rewarded or full-screen.</summary>
public enum adType
{
    rw,
    fa,
}
