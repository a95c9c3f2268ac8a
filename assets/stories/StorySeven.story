# A cycling trip, and the bag left behind.
game LineRunner
title "text_story7_title"

scene street
  say player "text_story7_player1" cheer bicycle
    state story7_first_scene
    put mother 430 happy
    hat mother helmet red
    prop bicycle 390,770 260
    walk player 120
    hat player helmet teal
  say player "text_story7_player1_2" happy backpack
    prop backpack 236,826 96 bob

scene picnic
  say girl "text_story7_girl2" tired
    state story7_second_scene
    prop backpack 275,610 84
    prop bicycle 270,770 220
    walk girl 92
    hat girl helmet yellow
    walk player 430
    hat player helmet teal
  say player "text_story7_player2" explain home/icon_measurement
  say girl "text_story7_girl2_2" think
  say player "text_story7_player2_2" explain bicycle
  say girl "text_story7_girl2_3" happy food/apple
  say player "text_story7_player2_3" cheer
  say girl "text_story7_girl2_4" jump
  pause
    state story7_second_scene2
    sound stories/bike_bell
    run girl 700
    run player 760
    move bicycle 860,770
    wait 1
    prop backpack 275,610 84 shake
    word oops "word_oops" 275,470
  say girl "text_story7_girl4" cheer
    state story7_second_scene3
    place lookout
    put girl 92
    hat girl helmet yellow
    put player 270
    hat player helmet teal
    walk boy 450
    hat boy helmet blue
  say boy "text_story4_boy4" surprised backpack
    feel player surprised
  say player "text_story7_player4" worried
  say girl "text_story7_girl4_2" cheer
    feel player calm
