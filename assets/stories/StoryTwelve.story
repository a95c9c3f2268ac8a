# The rope park.
game Jumper
title "text_story12_title"

scene lookout
  say player "text_story12_player1" cheer backpack
    walk player 250
    prop backpack 380,805 96 bob

scene rope_park
  pause
    state story12_second_scene
    walk girl 92
    hat girl helmet yellow
    put player 270
    hat player helmet teal
    walk boy 450
    hat boy helmet blue
    prop squirrel 440,230 80 bob
  say girl "text_story12_girl3" surprised
    state story12_second_scene2
  say player "text_story12_player3" worried
  say boy "text_story12_boy3" worried
  say girl "text_story12_girl3_2" explain home/icon_measurement
  say boy "text_story12_boy3_2" think
    prop home/icon_measurement 350,690 60 bob
    sound stories/beep
  say girl "text_story12_girl3_3" cheer
    feel player happy
  say girl "text_story12_girl3_4" explain dextrose
    hide home/icon_measurement
  say boy "text_story12_boy3_3" shrug
  say boy "text_story12_boy3_4" cheer squirrel
  say girl "text_story12_girl3_5" happy
  say player "text_story12_player3_2" jump
