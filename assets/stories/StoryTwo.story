# A birthday party: it did not come from sweets, and cake can be counted.
game MemoryGame
title "text_story2_title"

scene street
  say player "text_story2_player1" happy gift
    state story2_first_scene
    walk player 230
    prop gift 400,770 110 bob
  say player "text_story2_player1_2" think home/icon_measurement

scene party
  say girl "text_story2_girl2" wave
    state story2_second_scene
    put girl 140
    hat girl party yellow
    walk player 400
    hat player party teal
  say girl "text_story2_girl2_2" worried cake
  choose "text_what_choose" forget
    answer "text_story2_player2" girl "text_story2_girl2_3" happy
    answer "text_story2_player2_2" girl "text_story2_girl2_4" cheer

scene party
  pause
    state story2_third_scene
    put girl 92 happy
    hat girl party yellow
    put player 270 happy
    hat player party teal
    prop cake_table 110,850 190
    sound ui/fanfare
    prop confetti 270,330 420 bob
  say boy "text_story2_boy3" surprised cake
    state story2_third_scene2
    hide confetti
    walk boy 450
    hat boy party blue
  say girl "text_story2_girl3" explain
  say boy "text_story2_boy3_2" shrug
  say player "text_story2_player3" explain home/icon_insulin
  say boy "text_story2_boy3_3" cheer cards
