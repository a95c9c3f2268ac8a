# The instructor has it too, and the last campfire.
replay Jumper

scene rope_park
  say player "text_story12End_player1" cheer
    state story12End_first_scene
    put girl 92
    hat girl helmet yellow
    put player 270
    hat player helmet teal
  say girl "text_story12End_girl1" surprised
    word beep "word_beep" 420,420
    sound stories/beep
  say instructor "text_story12End_woman1" wave pump/pump_small
    hide beep
    walk instructor 450
    feel player surprised
  say instructor "text_story12End_woman1_2" happy
  choose "text_what_choose"
    feel player calm
    answer "text_story12End_player_choose" instructor "text_story12End_woman1_3" happy
    answer "text_story12End_player_choose2" instructor "text_story12End_woman1_4" calm
  say player "text_story12End_player1_2" happy
  say girl "text_story12End_girl1_2" cheer
  pause
    state story12End_first_scene2
    run girl 700
    run player 760
    run instructor 820
    wait 0.7
    word whee "word_whee" 270,380
    sound ui/whoosh
  say girl "text_story12End_girl3" cheer
    state story12End_first_scene3
    place lookout
    put girl 92
    put player 270
    put instructor 450
  say player "text_story12End_player3" think
  say instructor "text_story12End_woman3" happy
  say instructor "text_story12End_woman3_2" explain backpack
  say girl "text_story12End_girl3_2" happy
  say instructor "text_story12End_woman3_3" happy
  say instructor "text_story12End_woman3_4" cheer medal
    prop medal 450,600 70
    throw medal 270,722
    sound ui/fanfare
    feel player cheer

scene campfire
  say player "text_story12End_player4" think
    state story12End_second_scene
    walk player 170
    prop fire 380,770 150 pulse
  say player "text_story12End_player4_2" happy medal

scene campfire
  say boy "text_story12End_boy5" happy
    state story12End_third_scene
    put player 270
    walk girl 92
    walk boy 450
    prop fire 64,902 100 pulse
  say girl "text_story12End_girl5" explain food/bread
  say girl "text_story12End_girl5_2" happy
  say player "text_story12End_player5" happy hearts
  say girl "text_story12End_girl5_3" surprised
    prop shooting_star 620,130 140
    move shooting_star 190,210
    sound home/sparkle
  say boy "text_story12End_boy5_2" cheer
    hide shooting_star
  say player "text_story12End_player5_2" cheer
  say girl "text_story12End_girl5_4" happy
  say boy "text_story12End_boy5_3" jump
  say girl "text_story12End_girl5_5" cheer
    feel boy cheer
    feel player happy
    sound ui/fanfare

scene campfire
  lesson "text_story12End_lesson" medal
    state story12End_fourth_scene
    put girl 92 cheer
    put player 270 cheer
    put boy 450 cheer
    prop fire 64,902 100 pulse
    prop confetti 270,480 420 bob
