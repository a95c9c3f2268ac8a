# The bag is found.
replay LineRunner

scene picnic
  say player "text_story7End_player1" cheer backpack
    state story7End_first_scene
    prop backpack 275,610 84 pulse
    run player 130
    hat player helmet teal
    sound home/sparkle

scene picnic
  say player "text_story7End_player2" sad
    state story7End_second_scene
    prop backpack 275,610 84
    put player 120
    hat player helmet teal
    walk girl 430
    hat girl helmet yellow
  say girl "text_story7End_girl2" happy
  say player "text_story7End_player2_4" happy home/icon_measurement
  say girl "text_story7End_girl2_2" think
  say girl "text_story7End_girl2_3" worried
  say player "text_story7End_player2_5" explain food/banana
  say girl "text_story7End_girl2_4" think backpack
  choose "text_what_choose"
    answer "text_story7End_player2_2" girl "text_story7End_girl2_5" cheer
    answer "text_story7End_player2_3" girl "text_story7End_girl2_6" cheer
  say player "text_story7End_player2_6" cheer bicycle
    throw backpack 215,800
    sound stories/bike_bell

scene lookout
  lesson "text_story7End_lesson" backpack
    state story7End_third_scene
    put girl 92 cheer
    hat girl helmet yellow
    put player 270 cheer
    hat player helmet teal
    put boy 450 wave
    hat boy helmet blue
    prop backpack 170,840 84
